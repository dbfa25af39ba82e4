using System.Buffers.Binary;

namespace Velmora.Workshop.Packaging;

/// <summary>What a file holds of native code: its format and the processors it was made for, read from its header.</summary>
public readonly record struct NativeCode(NativeFormat Format, IReadOnlyList<string> Architectures)
{
    /// <summary>What a program of intermediate code says it is made for: whatever runs it.</summary>
    public const string Managed = "any";

    public static readonly NativeCode None = new(NativeFormat.None, []);

    public static NativeCode Of(string path)
    {
        using var file = File.OpenRead(path);
        var header = new byte[4096];
        var length = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        return Read(header.AsSpan(0, length));
    }

    public static NativeCode Read(ReadOnlySpan<byte> header)
    {
        if (header.Length < 64)
        {
            return None;
        }

        return BinaryPrimitives.ReadUInt32BigEndian(header) switch
        {
            0x7F454C46 => new(NativeFormat.Elf, [Elf(BinaryPrimitives.ReadUInt16LittleEndian(header[18..]))]),
            0xCFFAEDFE => new(NativeFormat.MachO, [MachO(BinaryPrimitives.ReadUInt32LittleEndian(header[4..]))]),
            0xCAFEBABE or 0xCAFEBABF => Fat(header),
            _ when header[0] == 'M' && header[1] == 'Z' => Pe(header),
            _ => None,
        };
    }

    private static NativeCode Fat(ReadOnlySpan<byte> header)
    {
        var size = header[3] == 0xBF ? 32 : 20;
        var count = Math.Min((int)BinaryPrimitives.ReadUInt32BigEndian(header[4..]), (header.Length - 8) / size);
        var architectures = new List<string>();
        for (var index = 0; index < count; index++)
        {
            architectures.Add(MachO(BinaryPrimitives.ReadUInt32BigEndian(header[(8 + (index * size))..])));
        }

        return new(NativeFormat.MachO, architectures);
    }

    // Code compiled ahead for another system than Windows marks the processor with a number of that system's.
    private static NativeCode Pe(ReadOnlySpan<byte> header)
    {
        var signature = BinaryPrimitives.ReadInt32LittleEndian(header[0x3C..]);
        var machine = signature + 6 <= header.Length ? BinaryPrimitives.ReadUInt16LittleEndian(header[(signature + 4)..]) : 0;
        var architecture = machine switch
        {
            0x8664 => "x86_64",
            0xAA64 => "arm64",
            0x8664 ^ 0x7B79 => "x86_64 (Linux)",
            0xAA64 ^ 0x7B79 => "arm64 (Linux)",
            0x8664 ^ 0x4644 => "x86_64 (macOS)",
            0xAA64 ^ 0x4644 => "arm64 (macOS)",
            0x14C => Managed,
            _ => $"0x{machine:X4}",
        };
        return new(NativeFormat.Pe, [architecture]);
    }

    private static string Elf(ushort machine) => machine switch
    {
        0x3E => "x86_64",
        0xB7 => "arm64",
        _ => $"0x{machine:X4}",
    };

    private static string MachO(uint processor) => processor switch
    {
        0x01000007 => "x86_64",
        0x0100000C => "arm64",
        _ => $"0x{processor:X8}",
    };
}
