using Brindlecove.Velmora.MiniGames.BlockSlide.Solver;

namespace Brindlecove.Velmora.MiniGames.BlockSlide;

/// <summary>The way that a block lies, and its length.</summary>
public enum BlockKind
{
    Key,
    Horizontal2,
    Horizontal3,
    Vertical2,
    Vertical3,
}

/// <summary>A block by its bottom-left cell. Rows count upwards.</summary>
public sealed record LayoutInfo(BlockKind Block, int Col, int Row)
{
    public Solver.Block ToSolverBlock() => new(
        Row,
        Col,
        Length: Block is BlockKind.Horizontal3 or BlockKind.Vertical3 ? 3 : 2,
        IsHorizontal: Block is not (BlockKind.Vertical2 or BlockKind.Vertical3));
}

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
