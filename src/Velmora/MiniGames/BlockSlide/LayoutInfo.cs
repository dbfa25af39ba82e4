namespace Brindlecove.Velmora.MiniGames.BlockSlide;

/// <summary>A block by its bottom-left cell. Rows count upwards.</summary>
public sealed record LayoutInfo(BlockKind Block, int Col, int Row)
{
    public Solver.Block ToSolverBlock() => new(
        Row,
        Col,
        Length: Block is BlockKind.Horizontal3 or BlockKind.Vertical3 ? 3 : 2,
        IsHorizontal: Block is not (BlockKind.Vertical2 or BlockKind.Vertical3));
}
