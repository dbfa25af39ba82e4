using System.Collections.Concurrent;
using Brindlecove.Velmora.Core;
using Velmora.Headless.Bots;
using Velmora.Headless.Shots;

namespace Velmora.Workshop.Trials;

/// <summary>Sets a <see cref="Monkey"/> loose on every screen and game in turn, in rounds that can each be repeated alone.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const int RoundSeconds = 120;

    private static readonly (int Width, int Height)[] Screens = [(1600, 1000), (1920, 1080), (1024, 768), (2400, 1080)];

    // A dialog or an overlay is photographed over a mere picture, from which no road leads anywhere.
    private static List<Shot> Starts =>
        [.. Shot.All.Where(shot => shot.OpenDialog is null && !shot.Name.StartsWith("overlay_", StringComparison.Ordinal))];

    private readonly ConcurrentBag<string> visits = [];

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 60 };
        var round = new Option<int?>("--round") { Description = "Repeats one round, and shows the end of its log" };
        var command =
            new Command("monkey", "Plays at random, and fails on an error, a damaged save or a dead end.") { seed, minutes, round };
        command.SetAction(options =>
        {
            var only = options.GetValue(round);
            var rounds = only is { } index ? [index] : Enumerable.Range(0, options.GetValue(minutes) * 60 / RoundSeconds).ToArray();
            var faults = 0;
            Parallel.ForEach(rounds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, number =>
            {
                if (Play(options.GetValue(seed), number, showsLog: only is not null) is { } fault)
                {
                    Interlocked.Increment(ref faults);
                    Console.Error.WriteLine($"{fault}\n  Repeat with: monkey --seed {options.GetValue(seed)} --round {number}\n");
                }
            });
            var tally = visits.CountBy(name => name).OrderByDescending(place => place.Value).Select(place => $"{place.Key} {place.Value}");
            Console.WriteLine($"Visited: {string.Join(", ", tally)}.");
            Console.WriteLine($"{rounds.Length} rounds of {RoundSeconds} s, {faults} with a fault.");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    private string? Play(int seed, int round, bool showsLog)
    {
        var random = new Random(unchecked(seed * 100_003 + round));
        var (start, (width, height)) = (Starts[round % Starts.Count], Screens[random.Next(Screens.Length)]);
        using var game = TestGame.Bare(new HeadlessHost { RandomSeed = random.Next(), Width = width, Height = height });
        try
        {
            start.Reach(game);
            var monkey = new Monkey(game, random.Next());
            monkey.Play(RoundSeconds);
            Evidence.Milestones(game.Log.Select(line => line.Text)).ForEach(visits.Add);
            monkey.FindMainMenu();
            game.Restart().UntilScene(SceneNames.Title);
            return Directory.GetFiles(game.Host.Home, "*.damaged*", SearchOption.AllDirectories) is [var file, ..]
                ? $"From {start.Name}: {Path.GetFileName(file)} could not be read back."
                : null;
        }
        catch (Exception exception)
        {
            var fault = $"From {start.Name}: {(exception is DriverException ? exception.Message : exception)}";
            return showsLog ? $"{fault}\n{Evidence.Of(game, $"monkey-{seed}-{round}")}" : fault;
        }
    }
}
