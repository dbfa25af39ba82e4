using Brindlecove.Velmora.MiniGames.TileNeighbour;

namespace Brindlecove.Velmora.Controllers;

/// <summary>
/// Exchange tiles that touch, until the picture is whole. A tile at home can be pushed aside again, or it could wall a stray
/// one in for good.
/// </summary>
public sealed class TileNeighbour : TileExchangeGame<Tile, TileNeighbourLayout>
{
    protected override void OnTileCreated(Tile tile)
    {
        base.OnTileCreated(tile);
        tile.ReParentTarget(view.Highlights);
    }

    protected override IEnumerable<Tile> Shuffle() => layout.Shuffle(random).Select(home => tiles[home]);

    // The tiles are placed at once, and none of them is tested for its lock: the shuffle leaves no tile at home.
    protected override void OnFadeInShuffle()
    {
        foreach (var (tile, (row, col)) in Shuffle().Zip(layout.Cells))
        {
            (tile.Row, tile.Col) = (row, col);
            tile.MoveImmediate(layout.CellCenter(row, col));
        }

        OnShuffled();
    }

    protected override void OnTileMouseDown(Tile tile)
    {
        if (IsSwapping)
        {
            return;
        }

        PlaySfx("tab_click");
        if (SelectedTile is { } first && tile.IsTarget)
        {
            SwapTiles(first, tile);
        }
        else
        {
            Select(tile == SelectedTile ? null : tile);
        }
    }

    protected override void Select(Tile? tile)
    {
        base.Select(tile);
        foreach (var other in tiles)
        {
            other.IsTarget = tile is not null && layout.GetIsTouching((tile.Row, tile.Col), (other.Row, other.Col));
            other.ClearHighlight();
        }
    }
}
