using System.Text.Json.Serialization;

namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>
/// Turns places on the table into positions and drawing orders. Tiles show their left and lower sides. A unit of the table is
/// <see cref="PixelsPerUnit"/> pixels of a tile picture; this game draws in pixels, so that is 1 here.
/// </summary>
public sealed class Grid : Asset
{
    /// <summary>The drawing-order step of one half-tile cell.</summary>
    public int TileSortingOffset { get; init; }

    /// <summary>The size of the table in whole tiles, which centres it on its node.</summary>
    public int MaxCols { get; init; }

    public int MaxRows { get; init; }
    public int MaxLayers { get; init; }
    public float PixelsPerUnit { get; init; } = 1;
    public float Scale { get; init; } = 1;

    /// <summary>The size of a face, in pixels.</summary>
    [JsonPropertyName("tileSize")]
    public Vector2 PixelTileSize { get; init; }

    /// <summary>The shift of each layer, which is also how thick a tile looks, before it is scaled.</summary>
    [JsonPropertyName("spacing")]
    public Vector2 LayerSpacing { get; init; }

    [JsonPropertyName("offset")]
    public Vector2 TableOffset { get; init; }

    public float TileWidth => PixelTileSize.X * Scale / PixelsPerUnit;
    public float TileHeight => PixelTileSize.Y * Scale / PixelsPerUnit;
    public float HalfTileWidth => TileWidth / 2;
    public float HalfTileHeight => TileHeight / 2;
    public float Width => TileWidth * MaxCols;
    public float Height => TileHeight * MaxRows;
    [JsonIgnore]
    public Vector2 TileSize => PixelTileSize * Scale;
    [JsonIgnore]
    public Vector2 Spacing => LayerSpacing * Scale;
    [JsonIgnore]
    public Vector2 Offset => TableOffset * Scale;
    public Vector2 Centre => new(Width / 2, Height / 2);
    public int MaxSubRows => 2 * MaxRows;
    public int MaxSubCols => 2 * MaxCols;
    public int LayerOffset => 4 * MaxCols * MaxRows * TileSortingOffset;

    /// <summary>Lifts a tile above all others.</summary>
    public int MaxLayerOffset => LayerOffset * MaxLayers;

    /// <summary>The middle of a tile's face, with the middle of the table at 0.</summary>
    public Vector2 CalcPosition(TilePosition position) => new(
        Offset.X + HalfTileWidth + HalfTileWidth * position.Col + Spacing.X * position.Layer - Width / 2,
        Offset.Y + HalfTileHeight + HalfTileHeight * position.Row + Spacing.Y * position.Layer - Height / 2);

    /// <summary>Higher layers over lower ones; within a layer, lower rows and columns in front.</summary>
    public int CalcSortingOrder(TilePosition position) =>
        TileSortingOffset * ((2 * MaxCols) + (2 * MaxRows) + (4 * MaxCols * MaxRows * position.Layer) - position.Row - position.Col);
}
