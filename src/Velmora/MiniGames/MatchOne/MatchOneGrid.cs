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

/// <summary>A piece of ground, which is cleared once and for all.</summary>
public sealed class Tile : Component
{
    /// <summary>The board's frame and shadow, of which every outer tile has its part.</summary>
    internal Node frame = null!;

    internal Image clearRenderer = null!;
    internal Image tileRenderer = null!;
    internal float fadeOutDuration;

    public int Row { get; set; }
    public int Col { get; set; }
    public bool IsClear { get; private set; }

    public Item? Item
    {
        get;
        set => (field, Node.Name) = (value, value is null ? $"R{Row} C{Col}" : $"R{Row} C{Col} - {value.Info.Id}");
    }

    public void Clear()
    {
        IsClear = clearRenderer.Enabled = true;
        tileRenderer.FadeTo(0, fadeOutDuration);
    }

    protected override void OnCreated() => clearRenderer.Enabled = false;
}
