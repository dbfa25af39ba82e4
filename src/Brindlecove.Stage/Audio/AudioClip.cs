using System.Buffers.Binary;

namespace Brindlecove.Stage.Audio;

/// <summary>A sound from the resources: a 16-bit WAV file with the plain 44-byte header that the content build writes.</summary>
public sealed class AudioClip
{
    private const int HeaderSize = 44;

    private readonly string file;

    internal AudioClip(string name, string file)
    {
        (Name, this.file) = (name, file);
        using var stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        Channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        if (!header.StartsWith("RIFF"u8) || Channels is not (1 or 2) || SampleRate <= 0)
        {
            throw new InvalidDataException("It is no WAV file.");
        }

        Length = (float)(stream.Length - HeaderSize) / (sizeof(short) * Channels * SampleRate);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>The interleaved little-endian samples, read anew so that a tune takes memory only while it plays.</summary>
    public ReadOnlySpan<byte> ReadSamples() => File.ReadAllBytes(file).AsSpan(HeaderSize);
}
