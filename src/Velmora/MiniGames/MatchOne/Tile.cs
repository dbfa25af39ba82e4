namespace Brindlecove.Velmora.MiniGames.MatchOne;

/// <summary>A piece of ground, which is cleared once and for all.</summary>
public sealed class Tile : Component
{
    /// <summary>The board's frame and shadow, of which every outer tile has its part.</summary>
    internal Node frame = null!;

    internal Image clearRenderer = null!;
    internal Image tileRenderer = null!;
    internal Image grassRenderer = null!;
    internal float fadeOutDuration;

    public int Row { get; set; }
    public int Col { get; set; }
    public bool IsClear { get; private set; }

    /// <summary>A hole: it has a tile, but nothing of it shows.</summary>
    public bool IsEmpty { get; private set; }

    public Item? Item
    {
        get;
        set => (field, Node.Name) = (value, value is null ? $"R{Row} C{Col}" : $"R{Row} C{Col} - {value.Info.Id}");
    }

    public void SetFill(bool isEmpty)
    {
        IsEmpty = isEmpty;
        tileRenderer.Node.IsActive = clearRenderer.Node.IsActive = grassRenderer.Node.IsActive = !isEmpty;
        frame.IsActive &= !isEmpty;
    }

    /// <summary>
    /// Draws the ground at <paramref name="order"/> + <paramref name="orderOffset"/> over the cleared ground at
    /// <paramref name="order"/>, with the frame under both. The numbers sit below the items' own.
    /// </summary>
    public void SetSortOrder(int order, int orderOffset)
    {
        var shift = MatchOneGrid.BelowItems;
        foreach (var (place, piece) in frame.Children.Index())
        {
            piece.SortingOrder = place - frame.Children.Count - shift;
        }

        clearRenderer.Node.SortingOrder = order - shift;
        tileRenderer.Node.SortingOrder = grassRenderer.Node.SortingOrder = order + orderOffset - shift;
    }

    public void Clear()
    {
        IsClear = clearRenderer.Enabled = true;
        tileRenderer.FadeTo(0, fadeOutDuration);
    }

    protected override void OnCreated() => clearRenderer.Enabled = false;
}
