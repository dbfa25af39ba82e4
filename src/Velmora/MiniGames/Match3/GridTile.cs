using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>One cell of the floor.</summary>
public sealed class GridTile : Component
{
    internal Image floorRenderer = null!;

    /// <summary>Cast by every cell. It lies under every floor, so it shows only around the board.</summary>
    internal Image shadowRenderer = null!;

    /// <summary>Reaches out from under the floor. Those of all the outer cells together make the board's frame and its shadow.</summary>
    internal Node frame = null!;

    internal Image grassEdgeRenderer = null!;
    internal Image grassRenderer = null!;
    internal Sprite blockSprite = null!;
    internal SpriteList normalSpriteList = null!;
    internal SpriteList filledSpriteList = null!;
    internal SpriteList grassEdgeSpriteList = null!;
    internal SpriteList grassSpriteList = null!;

    /// <summary>Tints every other plain cell, like a chessboard.</summary>
    internal Color oddTint;

    private Color tint;

    public GridTileType TileType { get; private set; }
    public bool IsFilled => TileType == GridTileType.Filled;

    public void Setup(GridTileType type, bool isOdd, bool isAtEdge)
    {
        (tint, Node.IsActive, frame.IsActive) = (isOdd ? oddTint : Color.White, type != GridTileType.Empty, isAtEdge);
        SetSprite(type);
        if (IsFilled)
        {
            (grassEdgeRenderer.Sprite, grassRenderer.Sprite) = (grassEdgeSpriteList.GetRandomSprite(), grassSpriteList.GetRandomSprite());
        }
    }

    /// <summary>
    /// Draws the floor at <paramref name="order"/> + <paramref name="orderOffset"/> and the shadow at <paramref name="order"/>, so
    /// that every floor lies over every shadow, with the frame between them. The numbers sit below the tiles' own.
    /// </summary>
    public void SetSortOrder(int order, int orderOffset)
    {
        shadowRenderer.Node.SortingOrder = order - Match3Grid.BelowTiles;
        (frame.Children[0].SortingOrder, frame.Children[1].SortingOrder) = (orderOffset - Match3Grid.BelowTiles, orderOffset + 1 - Match3Grid.BelowTiles);
        floorRenderer.Node.SortingOrder = grassEdgeRenderer.Node.SortingOrder = grassRenderer.Node.SortingOrder =
            order + orderOffset - Match3Grid.BelowTiles;
    }

    public void ClearFilled() => SetSprite(GridTileType.Normal);

    private void SetSprite(GridTileType type)
    {
        TileType = type;
        (floorRenderer.Sprite, floorRenderer.Color) = type switch
        {
            GridTileType.Normal => (normalSpriteList.GetRandomSprite(), tint),
            GridTileType.Filled => (filledSpriteList.GetRandomSprite(), Color.White),
            _ => (blockSprite, Color.White),
        };
    }
}
