using Brindlecove.Velmora.MiniGames.BlockSlide;
using Brindlecove.Velmora.MiniGames.BlockSlide.Solver;
using Brindlecove.Velmora.MiniGames.Solving;

namespace Velmora.Workshop.Levels;

/// <summary>Changes a board a block at a time, keeping each change that makes it no easier, until it is as hard as wanted.</summary>
public sealed class BlockSlideMaker : ILevelMaker
{
    /// <summary>A hint must be quick from wherever the player has strayed to, so the boards that can be reached are kept few.</summary>
    private const int MostBoards = 6000;

    private const int LeastBlocks = 8;
    private const int ChangesPerClimb = 2500;

    /// <summary>The slides that each layout needs before the key's own.</summary>
    private static readonly int[] Slides = [3, 4, 6, 7, 9, 10, 12, 14, 16, 18, 21, 24];

    /// <summary>Short blocks are drawn twice as often as long ones.</summary>
    private static readonly BlockKind[] Kinds =
    [
        BlockKind.Horizontal2, BlockKind.Horizontal2, BlockKind.Vertical2, BlockKind.Vertical2, BlockKind.Horizontal3, BlockKind.Vertical3,
    ];

    public string Mode => "blockslide";

    public IEnumerable<(string Path, string Text)> Make() => Slides.Index().AsParallel().AsOrdered()
        .Select(level => ($"MiniGames/BlockSlide/{Mode}_{level.Index:00}.json", Write(Find(level.Item, new Random(level.Index + 1)))));

    private static List<LayoutInfo> Find(int slides, Random random)
    {
        while (true)
        {
            List<LayoutInfo> best = [new(BlockKind.Key, random.Next(2), BlockSlideLayout.KeyRow)];
            for (int change = 0, bestSlides = 0; change < ChangesPerClimb; change++)
            {
                var changed = Change(best, random);
                if (CountSlides(changed) is { } needed && needed >= bestSlides && needed <= slides)
                {
                    (best, bestSlides) = (changed, needed);
                    if (needed == slides && best.Count >= LeastBlocks && IsFair(best))
                    {
                        return best;
                    }
                }
            }
        }
    }

    /// <summary>Puts a block somewhere, in place of those that lay there. One that lay in the key's row could never leave it.</summary>
    private static List<LayoutInfo> Change(List<LayoutInfo> blocks, Random random)
    {
        while (true)
        {
            var added = new LayoutInfo(Kinds[random.Next(Kinds.Length)], random.Next(Board.BoardSize), random.Next(Board.BoardSize));
            var place = added.ToSolverBlock();
            if (place is { IsOnBoard: true } and not { IsHorizontal: true, Row: BlockSlideLayout.KeyRow }
                && !place.Overlaps(blocks[0].ToSolverBlock()))
            {
                return [.. blocks.Where(block => !place.Overlaps(block.ToSolverBlock())), added];
            }
        }
    }

    private static IEnumerable<BoardMove<Board>> Reach(List<LayoutInfo> blocks) =>
        Solver.Explore(new BlockSlideLayout { GridLayout = blocks }.ToBoard());

    /// <summary>A slide cannot always be undone, so this makes sure that no board a player can reach is a dead end.</summary>
    private static bool IsFair(List<LayoutInfo> blocks)
    {
        var boards = Reach(blocks).Take(MostBoards).Select(move => move.Board).ToList();
        var before = boards.SelectMany(board => board.GetMoves()).ToLookup(next => next.Id, next => next.Referrer);
        var winnable = boards.Where(board => board.GetIsCompleted()).Select(board => board.Id).ToHashSet();
        for (var open = new Queue<int>(winnable); open.TryDequeue(out var id);)
        {
            before[id].Where(winnable.Add).ToList().ForEach(open.Enqueue);
        }

        return boards.Count < MostBoards && winnable.Count == boards.Count;
    }

    private static int? CountSlides(List<LayoutInfo> blocks) =>
        Reach(blocks).Take(MostBoards).FirstOrDefault(move => move.Board.GetIsCompleted()) is { } last
            ? new BoardSolution<Board>(last).MoveCount
            : null;

    private static string Write(LayoutInfo block) =>
        $$"""    { "block": "{{block.Block}}", "col": {{block.Col}}, "row": {{block.Row}} }""";

    private static string Write(List<LayoutInfo> blocks) => $$"""
        {
          "$type": "BlockSlideLayout",
          "gridLayout": [
        {{string.Join(",\n", blocks.Select(Write))}}
          ]
        }

        """;
}
