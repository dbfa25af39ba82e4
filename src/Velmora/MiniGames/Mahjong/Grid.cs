namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>Turns places on the table into positions and drawing orders. Tiles show their left and lower sides.</summary>
public sealed class Grid : Asset
{
    /// <summary>The size of a face.</summary>
    public Vector2 TileSize { get; init; }

    /// <summary>The shift of each layer, which is also how thick a tile looks.</summary>
    public Vector2 Spacing { get; init; }

    public int TileSortingOffset { get; init; }

    /// <summary>Lifts a tile above all others.</summary>
    public int MaxLayerOffset => LayerOffset * Occupancy.Layers;

    private int LayerOffset => TileSortingOffset * 2 * Occupancy.Side;

    public Vector2 CalcPosition(TilePosition position) => TileSize / 2 * new Vector2(position.Col, position.Row) + Spacing * position.Layer;

    public int CalcSortingOrder(TilePosition position) =>
        LayerOffset * (position.Layer + 1) - TileSortingOffset * (position.Row + position.Col);
}
