using Brindlecove.LogKit;

namespace Brindlecove.Velmora.MiniGames.Solitaire.Solver;

/// <summary>Finds the seeds and the stored solutions of levels. It tries every play, so the game itself never runs it.</summary>
public static class Solver
{
    private static readonly ILog log = LogManager.GetLogger("Solver");

    /// <summary>The best win of one deal, among the plays that draw only when no card can be played.</summary>
    public static Solution? GetSolution(Solution initialSolution)
    {
        var completed = Wins(initialSolution).ToList();
        if (Best(completed) is not { } best)
        {
            return null;
        }

        log.LogFormat(
            LogType.Log, "completed {0} best solution seed {1} in {2} steps, score {3}", completed.Count, best.Seed, best.StepCount,
            best.Score);
        return best;
    }

    /// <summary>The best win of the layout's own deal and some others, searched side by side. Failing that, it tries new ones.</summary>
    public static Solution? GetSolution(SolitaireLayout layout, int parallelism, int attempts, Random random)
    {
        List<int> seeds = [layout.Seed];
        do
        {
            seeds.AddRange(Enumerable.Range(0, Math.Max(parallelism - 1, 0)).Select(_ => random.Next(1, int.MaxValue)));
            var completed = seeds.AsParallel().AsOrdered()
                .Select(seed => GetSolution(new Solution(layout, seed))).OfType<Solution>().ToList();
            log.LogFormat(LogType.Log, "completed solutions {0} attempts {1}", completed.Count, attempts);
            if (Best(completed) is { } best)
            {
                return best;
            }

            seeds.Clear();
        }
        while (--attempts > 0);

        return null;
    }

    // Of equals, the first.
    private static Solution? Best(IEnumerable<Solution> wins) => wins.MaxBy(win => (win.Score, -win.StepCount));

    private static IEnumerable<Solution> Wins(Solution start)
    {
        for (var queue = new Queue<Solution>([start]); queue.TryDequeue(out var solution);)
        {
            if (solution.IsCompleted)
            {
                yield return solution;
            }

            // The first choice goes last, which decides between wins that are equally good.
            var steps = solution.GetAvailableSteps();
            for (var i = 1; i <= steps.Count; i++)
            {
                queue.Enqueue(solution.After(steps[i % steps.Count]));
            }
        }
    }
}
