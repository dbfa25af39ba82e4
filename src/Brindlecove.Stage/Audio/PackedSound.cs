using System.Buffers.Binary;

namespace Brindlecove.Stage.Audio;

/// <summary>
/// The content build's sound files: 16-bit samples packed without loss in about half the room of a WAV file. Each channel of each
/// block of frames is told by how far each sample strays from the line through the two before it, which in music is small, and
/// those strays are written in a Rice code whose width suits the block.
/// </summary>
public static class PackedSound
{
    public const string Ending = ".sound";
    public const int FramesPerBlock = 4096;

    private const int HeaderSize = 14;
    private const int LongestRun = 24;
    private const int EscapeBits = 20;
    private static ReadOnlySpan<byte> Mark => "VSND"u8;

    public readonly record struct Header(int Channels, int SampleRate, int Frames);

    public static byte[] Pack(ReadOnlySpan<short> interleaved, int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || interleaved.Length % channels != 0)
        {
            throw new ArgumentException("A sound has one or two channels of whole frames.");
        }

        var frames = interleaved.Length / channels;
        var writer = new BitWriter(interleaved.Length);
        Span<byte> header = stackalloc byte[HeaderSize];
        Mark.CopyTo(header);
        header[4] = 1;
        header[5] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(header[6..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[10..], frames);
        writer.WriteBytes(header);

        Span<(int Before, int Last)> history = stackalloc (int, int)[channels];
        var strays = new uint[FramesPerBlock];
        for (var start = 0; start < frames; start += FramesPerBlock)
        {
            var count = Math.Min(FramesPerBlock, frames - start);
            for (var channel = 0; channel < channels; channel++)
            {
                var (before, last) = history[channel];
                long sum = 0;
                for (var i = 0; i < count; i++)
                {
                    int sample = interleaved[((start + i) * channels) + channel];
                    var stray = sample - ((2 * last) - before);
                    strays[i] = (uint)((stray << 1) ^ (stray >> 31));
                    sum += strays[i];
                    (before, last) = (last, sample);
                }

                history[channel] = (before, last);
                var width = WidthFor(sum / count);
                writer.WriteBits((uint)width, 5);
                for (var i = 0; i < count; i++)
                {
                    writer.WriteRice(strays[i], width);
                }

                writer.Align();
            }
        }

        return writer.ToArray();
    }

    public static Header ReadHeader(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith(Mark) || file[4] != 1 || file[5] is not (1 or 2))
        {
            throw new InvalidDataException("It is no packed sound.");
        }

        var header = new Header(file[5], BinaryPrimitives.ReadInt32LittleEndian(file[6..]), BinaryPrimitives.ReadInt32LittleEndian(file[10..]));
        return header is { SampleRate: > 0, Frames: >= 0 } ? header : throw new InvalidDataException("It is no packed sound.");
    }

    /// <summary>The interleaved little-endian samples, a block of frames at a time, so that playing can start before all is read.</summary>
    public static IEnumerable<byte[]> Unpack(byte[] file)
    {
        var header = ReadHeader(file);
        var reader = new BitReader(file, HeaderSize);
        var history = new (int Before, int Last)[header.Channels];
        for (var start = 0; start < header.Frames; start += FramesPerBlock)
        {
            var count = Math.Min(FramesPerBlock, header.Frames - start);
            var block = new byte[count * header.Channels * sizeof(short)];
            for (var channel = 0; channel < header.Channels; channel++)
            {
                var (before, last) = history[channel];
                var width = (int)reader.ReadBits(5);
                for (var i = 0; i < count; i++)
                {
                    var folded = reader.ReadRice(width);
                    var sample = (int)(folded >> 1) ^ -(int)(folded & 1);
                    sample += (2 * last) - before;
                    if (sample is < short.MinValue or > short.MaxValue)
                    {
                        throw new InvalidDataException("The packed sound is damaged.");
                    }

                    BinaryPrimitives.WriteInt16LittleEndian(block.AsSpan(((i * header.Channels) + channel) * sizeof(short)), (short)sample);
                    (before, last) = (last, sample);
                }

                history[channel] = (before, last);
                reader.Align();
            }

            yield return block;
        }
    }

    // The width that codes a run of strays of this mean in the fewest bits.
    private static int WidthFor(long mean)
    {
        var width = 0;
        while (width < 16 && (1L << (width + 1)) <= mean)
        {
            width++;
        }

        return width;
    }

    private sealed class BitWriter(int capacity)
    {
        private readonly List<byte> bytes = new(capacity);
        private ulong pending;
        private int pendingBits;

        public void WriteBytes(ReadOnlySpan<byte> data)
        {
            foreach (var value in data)
            {
                bytes.Add(value);
            }
        }

        public void WriteBits(uint value, int count)
        {
            pending = (pending << count) | (value & ((1u << count) - 1));
            pendingBits += count;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                bytes.Add((byte)(pending >> pendingBits));
            }
        }

        public void WriteRice(uint value, int width)
        {
            var run = value >> width;
            if (run >= LongestRun)
            {
                // An outlier would take a long run of ones: it is marked by the longest run and written whole.
                WriteOnes(LongestRun);
                WriteBits(value, EscapeBits);
                return;
            }

            WriteOnes((int)run);
            WriteBits(0, 1);
            if (width > 0)
            {
                WriteBits(value, width);
            }
        }

        public void Align()
        {
            if (pendingBits > 0)
            {
                WriteBits(0, 8 - pendingBits);
            }
        }

        public byte[] ToArray() => [.. bytes];

        private void WriteOnes(int count)
        {
            for (; count > 16; count -= 16)
            {
                WriteBits(0xFFFF, 16);
            }

            WriteBits((1u << count) - 1, count);
        }
    }

    private sealed class BitReader(byte[] data, int offset)
    {
        private int next = offset;
        private ulong buffer;
        private int bufferBits;

        public uint ReadBits(int count)
        {
            if (count == 0)
            {
                return 0;
            }

            Need(count);
            var value = (uint)(buffer >> (64 - count));
            (buffer, bufferBits) = (buffer << count, bufferBits - count);
            return value;
        }

        public uint ReadRice(int width)
        {
            Need(Math.Min(LongestRun + 1, bufferBits + ((data.Length - next) * 8)));
            var run = Math.Min(System.Numerics.BitOperations.LeadingZeroCount(~buffer), LongestRun);
            if (run >= bufferBits)
            {
                throw new InvalidDataException("The packed sound ends too soon.");
            }

            (buffer, bufferBits) = run == LongestRun ? (buffer << run, bufferBits - run) : (buffer << (run + 1), bufferBits - run - 1);
            return run == LongestRun ? ReadBits(EscapeBits) : ((uint)run << width) | ReadBits(width);
        }

        // Refills come in whole bytes, so what is left of a started byte is the remainder of the bits held.
        public void Align() => ReadBits(bufferBits % 8);

        private void Need(int count)
        {
            while (bufferBits <= 56 && next < data.Length)
            {
                buffer |= (ulong)data[next++] << (56 - bufferBits);
                bufferBits += 8;
            }

            if (bufferBits < count)
            {
                throw new InvalidDataException("The packed sound ends too soon.");
            }
        }
    }
}
