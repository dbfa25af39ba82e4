/*
 * Measures what a hint costs in the two sliding puzzles, first as a bare search and then as a
 * stall in a running game. Run gathers the boards, and Measure solves them directly for time and
 * allocation. LongestFrame instead clicks the hint in a headless game and times the frames stepped
 * until play resumes. The rows come in pairs of search and frame, puzzle by puzzle.
 */
using Brindlecove.Velmora.MiniGames.BlockSlide;
using Velmora.Headless.Bots;
using Blocks = Brindlecove.Velmora.MiniGames.BlockSlide.Solver;
using Tiles = Brindlecove.Velmora.MiniGames.TileSlide.Solver;

namespace Velmora.Workshop.Bench;

/// <summary>The searches behind the hints of the two sliding puzzles.</summary>
public sealed class SolverBenchmark : IBenchmark
{
    /// <summary>
    /// At its 99th percentile a search may last six of these, but a frame stepped beside it has to
    /// fit in one.
    /// </summary>
    private const double FrameMilliseconds = 1000.0 / Clock.TargetFrameRate;
    private const double MegabyteBudget = 100;

    public IEnumerable<Measurement> Run()
    {
        // The fixed seed gives the same boards on each run, so results can be compared.
        var random = new Random(1);
        var scrambled = Enumerable.Range(0, 200).Select(_ => Tiles.Board.Solved(4).Scramble(500, random).Last()).ToList();
        var (slide, blockSlide) = (MiniGameBot.For("tileslide"), MiniGameBot.For("blockslide"));
        List<Blocks.Board> shipped;
        using (var game = TestGame.Bare())
        {
            // ConvertAll runs at once, so the boards are built before the game that loads their
            // layouts is disposed.
            shipped = blockSlide.Layouts(game).ConvertAll(path => game.Engine.Resources.Require<BlockSlideLayout>(path).ToBoard());
        }

        return
        [
            .. Measure("Hint on 200 scrambled 4 x 4 boards", scrambled, board => Tiles.Solver.Solve(board)),
            LongestFrame(slide),
            .. Measure("Hint on every block layout", shipped, board => Blocks.Solver.Solve(board)),
            LongestFrame(blockSlide),
        ];
    }

    /// <summary>
    /// Solves each board twice, first for allocation and then for time. The order matters: the
    /// first pass also compiles the search, which would otherwise slow the first timed board. An
    /// empty list throws at Max.
    /// </summary>
    private static Measurement[] Measure<TBoard>(string name, List<TBoard> boards, Func<TBoard, object?> solve)
    {
        var bytes = boards.Max(board =>
        {
            // This counter covers the current thread alone, so a search has to do its work on the
            // calling thread to be counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = solve(board) ?? throw new InvalidOperationException($"{name}: a board was not solved.");
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        var times = boards.Select(board => BenchVerb.Milliseconds(() => solve(board))).Order().ToList();
        // The nearest rank, counted from 1 and so lowered by one: of 200 times it is the 198th, at
        // index 197, with two slower. Below 100 boards it is simply the slowest.
        var slow = times[(int)Math.Ceiling(times.Count * 0.99) - 1];
        return
        [
            new($"{name}, 99th percentile", slow, 6 * FrameMilliseconds, "ms", $"median {times[times.Count / 2]:0.0} ms"),
            new("  most allocated by one search", bytes / 1e6, MegabyteBudget, "MB"),
        ];
    }

    // The first hint of a run also compiles its code, so the better of two is taken.
    private static Measurement LongestFrame(MiniGameBot bot) => new("  longest frame meanwhile", Enumerable.Range(0, 2).Min(_ =>
    {
        // Workers really start here, so the frames below are stepped while the search runs beside
        // them.
        using var game = TestGame.Bare(new HeadlessHost { RunWorker = worker => worker.Start() });
        game.EnterMiniGame(bot.Mode, bot.Layouts(game)[^1]).UntilPlaying().Click("hint");
        var (controller, longest) = (game.Get<Controllers.MiniGameBase>(), 0.0);
        while (!controller.IsPlaying)
        {
            longest = Math.Max(longest, BenchVerb.Milliseconds(() => game.Step()));
            // The pause stays outside the timed step, so it does not lengthen a frame.
            Thread.Sleep(1);
        }

        return longest;
    }), FrameMilliseconds, "ms");
}
