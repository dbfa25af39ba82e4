using System.Runtime.InteropServices;

namespace Velmora.Workshop.Checks;

/// <summary>Measures the effects and the tunes. The game ignores an id without a sound, so only this notices a missing one.</summary>
public sealed class SoundCheck(ContentCheck check)
{
    private const int MinTunes = 3;
    private const double MaxPeak = 0.99;

    // A wave that starts or ends further from rest than this is heard as a click.
    private const double MaxEdge = 0.02;

    private static readonly string[] Effects =
    [
        "intro", "click", "button_click", "tab_click", "unlock", "item_found", "item_missclick", "hint", "KEP_hint", "KEP_item_found",
        "bonusitem_found", "shield_found", "quib_found", "ninja1_found", "bear1_found", "rewards", "timer_low",
        "card_flip", "card_move", "card_remove", "card_win", "jigsaw_click", "jigsaw_group", "mahjong_matched", "mahjong_placed",
        "match3_match_single", "match3_powerup", "match3_match_line", "match3_match_blastwave", "match3_match_shockblast",
        "match3_clear_barrier", "match3_clear_oilslick", "match3_no_more_moves", "match3_swap_back", "tileslide_move", "tileslide_complete",
    ];

    public void Run()
    {
        foreach (var path in Effects.Select(id => $"Sounds/{id}").Union(check.Resources.List("Sounds")))
        {
            Measure(path, seconds: (0.02, 8), decibels: (-30, -10));
        }

        var tunes = check.Resources.List("Music");
        check.Expect(tunes.Count >= MinTunes, "Music", $"there are {tunes.Count} tunes of {MinTunes}.");
        foreach (var path in tunes)
        {
            Measure(path, seconds: (60, 600), decibels: (-36, -16));
        }
    }

    /// <summary>The level of the loudest tenth of a second, which is nearer to what is heard than the mean over a long fade.</summary>
    private static double Loudness(ReadOnlySpan<short> samples, int samplesPerSecond)
    {
        var (window, sum, loudest) = (Math.Min(samples.Length, samplesPerSecond / 10), 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, sum);
        }

        return 20 * Math.Log10(Math.Sqrt(loudest / window) / short.MaxValue);
    }

    private void Measure(string path, (double Min, double Max) seconds, (double Min, double Max) decibels)
    {
        if (check.Load<AudioClip>(path) is not { } clip)
        {
            return;
        }

        check.Expect(clip.Length >= seconds.Min && clip.Length <= seconds.Max, path, $"its {clip.Length:0.00} s are outside {seconds}.");
        var samples = MemoryMarshal.Cast<byte, short>(clip.ReadSamples());
        if (samples is [var first, .., var last])
        {
            const short limit = (short)(MaxPeak * short.MaxValue);
            var level = Loudness(samples, clip.SampleRate * clip.Channels);
            check.Expect(level >= decibels.Min && level <= decibels.Max, path, $"its {level:0.0} dB are outside {decibels}.");
            check.Expect(!samples.ContainsAnyExceptInRange((short)-limit, limit), path, "it clips.");
            check.Expect(Math.Max(Math.Abs((int)first), Math.Abs((int)last)) <= MaxEdge * short.MaxValue, path, "it clicks at one end.");
        }
    }
}
