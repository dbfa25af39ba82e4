using System.Diagnostics;

namespace Velmora.Workshop.Bench;

public sealed class BenchVerb : IVerb
{
    /// <summary>
    /// Times two pieces of work by turns, so that whatever disturbs the machine hits both, and gives their lower quartiles.
    /// </summary>
    public static (double Subject, double Floor) Compare(Action subject, Action floor, int rounds = 40)
    {
        var times = Enumerable.Range(0, rounds).Select(_ => (Subject: Milliseconds(subject), Floor: Milliseconds(floor))).ToList();
        return (times.Select(time => time.Subject).Order().ElementAt(rounds / 4),
            times.Select(time => time.Floor).Order().ElementAt(rounds / 4));
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static Measurement Ratio(string name, (double Subject, double Floor) figures, double budget, string unit = "ms") =>
        new(name, figures.Subject / figures.Floor, budget, "x", $"{figures.Subject:0.0} against {figures.Floor:0.0} {unit}");

    public Command Describe()
    {
        var only =
            new Option<string>("--only") { Description = "Part of the name of the benchmarks to run", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measures speed and memory against their budgets. Run it from a published folder.") { only };
        command.SetAction(options =>
        {
            var misses = 0;

            // Some figures are taken in a real window, which a plain terminal has nowhere to open.
            using var display = VirtualDisplay.Ensure();
            Console.WriteLine($"| {"What",-52} | {"Measured",10} | {"Budget",10} | Note |\n|---|--:|--:|---|");
            foreach (var row in Catalogue.Of<IBenchmark>()
                .Where(benchmark => benchmark.GetType().Name.Contains(options.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                .SelectMany(benchmark => benchmark.Run()))
            {
                misses += row.IsMissed ? 1 : 0;
                Console.WriteLine(
                    $"| {row.Name,-52} | {$"{row.Value:0.##} {row.Unit}",10} | {$"{row.Budget:0.##} {row.Unit}",10} | {(row.IsMissed ? "**missed** " : "")}{row.Note} |");
            }

            return misses == 0 ? 0 : 1;
        });
        return command;
    }
}
