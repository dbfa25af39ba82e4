using Brindlecove.Velmora.MiniGames.BlockSlide.Solver;

namespace Brindlecove.Velmora.MiniGames.BlockSlide;

public sealed class BlockSlideLayout : MiniGameLayoutBase
{
    /// <summary>The row of the exit, which belongs to the scene.</summary>
    public const int KeyRow = 3;

    public List<LayoutInfo> GridLayout { get; init; } = [];

    public Board ToBoard() =>
        new(GridLayout.Select(info => info.ToSolverBlock()), GridLayout.FindIndex(info => info.Block == BlockKind.Key));

    public override IEnumerable<string> FindFaults()
    {
        var blocks = GridLayout.ConvertAll(info => info.ToSolverBlock());
        if (GridLayout.FindAll(info => info.Block == BlockKind.Key) is not [{ Row: KeyRow }])
        {
            yield return $"it needs one key, in row {KeyRow}";
        }
        else if (blocks.Exists(block => !block.IsOnBoard || blocks.Count(block.Overlaps) > 1))
        {
            yield return "its blocks overlap or stick out of the board";
        }
        else if (Solver.Solver.Solve(ToBoard()) is not { MoveCount: > 0 })
        {
            yield return "the key's way is clear from the start, or can never be cleared";
        }
    }
}
