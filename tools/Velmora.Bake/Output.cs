namespace Velmora.Bake;

/// <summary>Writes a job's files into the resource folder, and remembers them.</summary>
public sealed class Output(string folder)
{
    public List<string> Files { get; } = [];

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.GetFullPath(Path.Combine(folder, path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file + ".tmp", bytes);
        File.Move(file + ".tmp", file, overwrite: true);
        lock (Files)
        {
            Files.Add(path);
        }
    }

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a picture as WebP, in half the room of a JPEG or PNG of the same look.</summary>
    public void Write(string path, SKBitmap picture, PictureKind kind)
    {
        // A picture that the interface shows whole, without a see-through pixel, is painted like a backdrop.
        if (kind == PictureKind.Interface && IsOpaque(picture))
        {
            kind = PictureKind.Painting;
        }

        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(kind == PictureKind.Interface
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 50)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 90));
        Write(path + ".webp", data!.AsSpan());
    }

    private static bool IsOpaque(SKBitmap picture)
    {
        if (picture.ColorType != SKColorType.Rgba8888 && picture.ColorType != SKColorType.Bgra8888)
        {
            return false;
        }

        var bytes = picture.GetPixelSpan();
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] != 255)
            {
                return false;
            }
        }

        return true;
    }
}
