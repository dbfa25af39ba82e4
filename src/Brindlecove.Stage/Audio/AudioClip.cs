namespace Brindlecove.Stage.Audio;

/// <summary>A sound from the resources, in the packed form that the content build writes.</summary>
public sealed class AudioClip
{
    private readonly string file;
    private readonly int frames;

    internal AudioClip(string name, string file)
    {
        (Name, this.file) = (name, file);
        using var stream = File.OpenRead(file);
        Span<byte> start = stackalloc byte[64];
        var header = PackedSound.ReadHeader(start[..stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)]);
        (Channels, SampleRate, frames) = (header.Channels, header.SampleRate, header.Frames);
        Length = (float)frames / SampleRate;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// The interleaved little-endian samples a block at a time, read anew so that a tune takes memory only while it plays, and
    /// can begin before the rest is unpacked.
    /// </summary>
    public IEnumerable<byte[]> ReadBlocks() => PackedSound.Unpack(File.ReadAllBytes(file));

    /// <summary>All the interleaved little-endian samples.</summary>
    public byte[] ReadSamples()
    {
        var samples = new byte[frames * Channels * sizeof(short)];
        var filled = 0;
        foreach (var block in ReadBlocks())
        {
            block.CopyTo(samples, filled);
            filled += block.Length;
        }

        return samples;
    }
}
