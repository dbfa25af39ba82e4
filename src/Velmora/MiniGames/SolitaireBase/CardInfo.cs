namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A card of the tableau.</summary>
public sealed record CardInfo : CardInfoBase
{
    /// <summary>From the middle of the table.</summary>
    public Vector2 Placement { get; init; }

    public float Angle { get; init; }

    /// <summary>The drawing order, which must stay below that of a card in flight.</summary>
    public int Order { get; init; }

    /// <summary>As authored. The games turn a card up when nothing covers it, and do not read this.</summary>
    public bool IsFaceUp { get; init; }
}
