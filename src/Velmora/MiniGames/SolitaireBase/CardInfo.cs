namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>The order is that of an unshuffled deck, so changing it changes the deal of every stored seed.</summary>
public enum CardSuits
{
    Diamonds = 0,
    Spades = 1,
    Clubs = 2,
    Hearts = 3,
    Any = 4,
}

public enum CardRank
{
    Ace = 0,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
    Any,
}

/// <summary>Only a joker plays differently: it matches every card.</summary>
public enum CardTypes
{
    Normal = 0,
    Joker = 1,
    FoundationKey = 2,
    CardKey = 3,
}

/// <summary>What a match rule sees of a card.</summary>
public interface ICard
{
    CardRank Rank { get; }
    bool IsLocked { get; }
    bool IsJoker { get; }
}

/// <summary>A card as it has been dealt.</summary>
public sealed record DeckInfo(CardSuits Suit, CardRank Rank, CardTypes CardType = CardTypes.Normal) : ICard
{
    public bool IsLocked => false;
    public bool IsJoker => CardType == CardTypes.Joker;

    public override string ToString() => $"{Suit} - {Rank}";
}

/// <summary>A card as a layout asks for it. The deck decides whatever is left as "any".</summary>
public record CardInfoBase
{
    public CardSuits Suit { get; init; } = CardSuits.Any;
    public CardRank Rank { get; init; } = CardRank.Any;
    public CardTypes CardType { get; init; }
}

/// <summary>A card of the tableau.</summary>
public sealed record CardInfo : CardInfoBase
{
    /// <summary>From the middle of the table.</summary>
    public Vector2 Placement { get; init; }

    public float Angle { get; init; }

    /// <summary>The drawing order, which must stay below that of a card in flight.</summary>
    public int Order { get; init; }
}

/// <summary>Which cards of the tableau lie on one of them, by their places in the layout.</summary>
public sealed record GraphNode(IReadOnlyList<int> NodesAbove);

/// <summary>Where a card lay before a move, and the points that the move earned.</summary>
public readonly record struct UndoRecord(int DrawOrder, Vector2 Position, float Angle, Node Parent, int SiblingIndex, int Score);
