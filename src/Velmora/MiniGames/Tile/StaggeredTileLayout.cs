namespace Brindlecove.Velmora.MiniGames.Tile;

/// <summary>A grid whose odd rows are shifted to the right.</summary>
public abstract class StaggeredTileLayout : TileLayoutBase
{
    public float Offset { get; init; }

    public override Vector2 CellCenter(int row, int col) => base.CellCenter(row, col) + new Vector2((row % 2 - 0.5f) * Offset, 0);
}
