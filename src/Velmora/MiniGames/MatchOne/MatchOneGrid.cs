namespace Brindlecove.Velmora.MiniGames.MatchOne;

/// <summary>The ground, centred on its node. It shares a parent with the items, and scales that to fill the room.</summary>
public sealed class MatchOneGrid : Component
{
    internal Func<Tile> tileTemplate = null!;
    internal Vector2 tileSize;
    internal Vector2 room;

    private Vector2 cells;

    /// <summary>Cleared or not, bottom row first. Holes have none.</summary>
    public List<Tile> Tiles { get; } = [];

    public void Load(MatchOneLayout layout)
    {
        cells = new Vector2(layout.MaxCols, layout.MaxRows);
        Node.Parent!.ScaleToFit(tileSize * cells, room);
        var places = Enumerable.Range(0, layout.MaxRows * layout.MaxCols).Select(index => Math.DivRem(index, layout.MaxCols));
        foreach (var (row, col) in places.Where(place => !layout.GetIsEmpty(place.Quotient, place.Remainder)))
        {
            var tile = Node.Spawn(tileTemplate);
            (tile.Row, tile.Col, tile.Node.LocalPosition) = (row, col, GetPosition(row, col));
            tile.frame.IsActive = layout.GetIsEmpty(row - 1, col) || layout.GetIsEmpty(row + 1, col)
                || layout.GetIsEmpty(row, col - 1) || layout.GetIsEmpty(row, col + 1);
            Tiles.Add(tile);
        }
    }

    /// <summary>The middle of a cell, which may lie outside the grid.</summary>
    public Vector2 GetPosition(int row, int col) => tileSize * (new Vector2(col, row) - (cells - Vector2.One) / 2);
}
