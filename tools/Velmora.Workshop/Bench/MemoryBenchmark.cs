using System.Globalization;
using SkiaSharp;

namespace Velmora.Workshop.Bench;

/// <summary>
/// The resident memory of the whole process at its peak, in the real window of a large monitor, each screen reached as its shot
/// reaches it and then left to the desktop host's own loop in a process of its own.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    public const int Width = 2560;
    public const int Height = 1600;

    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>The screens, and the most megabytes that each may hold.</summary>
    private static readonly (string What, string Shot, double Budget)[] Screens =
    [
        ("the main menu", "screen_main_menu", 300),
        ("a level", "level_word", 350),
        ("the largest mini-game", "game_jigsaw_largest_drag", 300),
    ];

    /// <summary>A line of a process's status, such as VmRSS or VmHWM, in bytes; 0 for a process that has ended.</summary>
    public static long Resident(string field, string process = "self")
    {
        try
        {
            return File.ReadLines($"/proc/{process}/status").Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
                .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024)
                .FirstOrDefault();
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>What the game's own pictures and heaps hold of it, and what the code of the program and its libraries does.</summary>
    public static string Describe(Engine engine)
    {
        var heap = GC.GetGCMemoryInfo();
        var skia = SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed();
        return FormattableString.Invariant(
            $"{engine.Resources.PictureCount} pictures of {engine.Resources.PictureBytes / 1e6:0} MB, ")
            + FormattableString.Invariant(
                $"managed heap {heap.TotalCommittedBytes / 1e6:0} MB, Skia's caches {skia / 1e6:0} MB, code {MappedFromFiles() / 1e6:0} MB");
    }

    /// <summary>The resident part of what is mapped from files: the program and the libraries it has loaded.</summary>
    private static long MappedFromFiles()
    {
        var (total, isFile) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (char.IsAsciiHexDigit(line[0]) && line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is [.., var inode, var path])
            {
                isFile = inode != "0" && path.StartsWith('/') && !path.EndsWith("(deleted)", StringComparison.Ordinal);
            }
            else if (isFile && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
            }
        }

        return total;
    }

    public IEnumerable<Measurement> Run()
    {
        foreach (var (what, shot, budget) in Screens)
        {
            using var child = ChildProcess.Start(ProbeVerb.Name, $"{Probe.Memory}", shot);
            var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            child.WaitForExit();
            if (lines is not [.., var figures, var held] || figures.Split(' ') is not [var peak, var now])
            {
                throw new InvalidOperationException($"The probe of {shot} has failed. It needs a display.");
            }

            yield return new Measurement(
                $"Peak resident memory at {Width} x {Height}, {what}", long.Parse(peak, CultureInfo.InvariantCulture) / 1e6, budget, "MB",
                $"{long.Parse(now, CultureInfo.InvariantCulture) / 1e6:0} MB at rest; {held}");
        }
    }
}
