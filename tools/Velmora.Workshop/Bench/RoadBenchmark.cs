using Velmora.Workshop.Trials;
using static Velmora.Workshop.Bench.MemoryBenchmark;
using static Velmora.Workshop.Trials.Evidence;

namespace Velmora.Workshop.Bench;

/// <summary>
/// The resident memory at its peak of the player's build along a new player's road in the real window of a large monitor: from
/// its start, through the title and the main menu's first dialogs, to the end of a first level and back on the map.
/// </summary>
public sealed class RoadBenchmark : IBenchmark
{
    /// <summary>What a level may hold, as it does when it is played alone.</summary>
    private const double LevelBudget = 350;

    /// <summary>
    /// The whole road holds more than a level where the greetings fade in over the map, and both screens' pictures are held at
    /// once. This keeps that from growing unnoticed.
    /// </summary>
    private const double RoadBudget = 450;

    public IEnumerable<Measurement> Run()
    {
        var data = Directory.CreateTempSubdirectory("velmora-road-").FullName;
        try
        {
            return Walk(StartBenchmark.Publish(), data);
        }
        catch (DriverException exception)
        {
            throw new InvalidOperationException($"The player's build did not go a new player's road. {exception.Message}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// The real program is led by a headless twin, as the window trial leads it. Its memory is looked at four times a second, so
    /// the note can name the scenes and dialogs at which it held the most.
    /// </summary>
    private static Measurement[] Walk(string program, string data)
    {
        using var twin = new TestGame(new HeadlessHost { Width = Width, Height = Height });
        var level = twin.Locations[0];
        using var real = new RealGame(program, data, width: Width, height: Height);
        var most = new Dictionary<string, long>();
        using (new Timer(_ => Look(), null, TimeSpan.Zero, TimeSpan.FromSeconds(0.25)))
        {
            WindowVerb.FirstLevel(twin, real);
            Thread.Sleep(Settling);
        }

        var peak = real.Resident("VmHWM");
        real.Close();
        real.ExpectCleanEnd();
        lock (most)
        {
            var highest = most.OrderByDescending(pair => pair.Value).Take(4).Select(pair => FormattableString.Invariant($"{pair.Key} {pair.Value / 1e6:0}"));
            return
            [
                new Measurement(
                    $"Peak resident memory at {Width} x {Height}, a level on a new player's road", most.GetValueOrDefault(level) / 1e6,
                    LevelBudget, "MB", $"the level {level}, from its load to its postcard"),
                new Measurement(
                    $"Peak resident memory at {Width} x {Height}, a new player's road", peak / 1e6, RoadBudget, "MB",
                    $"most seen, in MB: {string.Join(", ", highest)}"),
            ];
        }

        void Look()
        {
            if (Milestones(real.Log).LastOrDefault() is { } step && real.Resident("VmRSS") is > 0 and var now)
            {
                lock (most)
                {
                    most[step] = Math.Max(most.GetValueOrDefault(step), now);
                }
            }
        }
    }
}
