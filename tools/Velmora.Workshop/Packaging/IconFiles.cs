using System.Buffers.Binary;
using SkiaSharp;

namespace Velmora.Workshop.Packaging;

/// <summary>The containers that Windows and macOS want the program's icon in, each a few sizes of one picture as PNG.</summary>
public static class IconFiles
{
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // The kinds of PNG entry that macOS reads, by their size.
    private static readonly (string Kind, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Png(SKBitmap picture, int size)
    {
        using var scaled = picture.Resize(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var image = SKImage.FromBitmap(scaled);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>An .ico: a directory of entries, then each entry's PNG.</summary>
    public static byte[] Ico(SKBitmap picture)
    {
        var pngs = WindowsSizes.Select(size => Png(picture, size)).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pngs.Count);
        var offset = 6 + (16 * pngs.Count);
        foreach (var (size, png) in WindowsSizes.Zip(pngs))
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        pngs.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>An .icns: its kind and length, then entries of a kind, a length and a PNG, all big-endian.</summary>
    public static byte[] Icns(SKBitmap picture)
    {
        var entries = MacSizes.Select(entry => (entry.Kind, Png: Png(picture, entry.Size))).ToList();
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Png.Length)];
        WriteHeader(file, 0, "icns", file.Length);
        var offset = 8;
        foreach (var (kind, png) in entries)
        {
            WriteHeader(file, offset, kind, 8 + png.Length);
            png.CopyTo(file, offset + 8);
            offset += 8 + png.Length;
        }

        return file;
    }

    private static void WriteHeader(byte[] file, int offset, string kind, int length)
    {
        System.Text.Encoding.ASCII.GetBytes(kind).CopyTo(file, offset);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), length);
    }
}
