using System.Runtime.InteropServices;

namespace Velmora.Tests.Stage;

public sealed class PackedSoundTests
{
    public static TheoryData<string, int, int> Sounds => new()
    {
        { "silence", 2, 10_000 },
        { "extremes", 2, 9_000 },
        { "noise", 1, 4_097 },
        { "chord", 2, (3 * PackedSound.FramesPerBlock) + 5 },
        { "nothing", 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_unpacks_to_every_sample_it_was_packed_from(string kind, int channels, int frames)
    {
        var random = new Random(7);
        var samples = Enumerable.Range(0, frames * channels).Select(index => (short)(kind switch
        {
            "extremes" => index % 3 == 0 ? short.MinValue : short.MaxValue,
            "noise" => random.Next(short.MinValue, short.MaxValue + 1),
            "chord" => 9000 * (Math.Sin(index * 0.011) + Math.Sin((index * 0.017) + (index % 2))) + random.Next(-4, 5),
            _ => 0,
        })).ToArray();

        var packed = PackedSound.Pack(samples, channels, 44_100);
        var unpacked = PackedSound.Unpack(packed).SelectMany(block => MemoryMarshal.Cast<byte, short>(block).ToArray()).ToArray();

        Assert.Equal(samples, unpacked);
        Assert.Equal(new PackedSound.Header(channels, 44_100, frames), PackedSound.ReadHeader(packed));
        if (kind == "chord")
        {
            // Music strays little from the line through its last two samples: it packs to under half its 16 bits.
            Assert.True(packed.Length < samples.Length, $"{packed.Length} bytes for {samples.Length} samples");
        }
    }

    [Fact]
    public void A_cut_or_foreign_file_is_refused_as_damaged()
    {
        var packed = PackedSound.Pack([.. Enumerable.Range(0, 20_000).Select(index => (short)(index * 37))], 2, 22_050);

        Assert.Throws<InvalidDataException>(() => PackedSound.Unpack(packed[..(packed.Length / 2)]).ToList());
        Assert.Throws<InvalidDataException>(() => PackedSound.ReadHeader("RIFF\0\0\0\0WAVEfmt "u8));
    }
}
