namespace Brindlecove.Velmora.MiniGames.MatchOne;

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
