namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>What the levels of both card games have: a seed, a rule, a goal, and cards that lie on one another.</summary>
public abstract class SolitaireBaseLayout : MiniGameLayoutBase
{
    [Flags]
    public enum GoalFlag
    {
        ClearAllCards = 0,
        MinScore = 1,
        WithinTime = 2,
    }

    public int Seed { get; set; }
    public required MatchRuleBase MatchRule { get; init; }
    public GoalFlag Goal { get; init; }
    public int MinScore { get; init; }

    /// <summary>In seconds.</summary>
    public float TimeLimit { get; init; }

    /// <summary>None leaves the back that the card's template has.</summary>
    public Sprite? CardBack { get; init; }

    /// <summary>The tableau, in the order of the deal. Only the tools that make levels change it.</summary>
    public IReadOnlyList<CardInfo> Layout { get; set; } = [];

    /// <summary>One for each card of the tableau.</summary>
    public IReadOnlyList<GraphNode> Nodes { get; init; } = [];

    /// <summary>Every card that takes its face from the deck, in the order of the deal.</summary>
    protected virtual IEnumerable<CardInfoBase> DealOrder => Layout;

    public abstract Deck Shuffle(int seed);

    /// <summary>Puts the tableau in drawing order and, within an order, from the top of the table down and then from the left.</summary>
    public void Sort() =>
        Layout = [.. Layout.OrderBy(card => card.Order).ThenByDescending(card => card.Placement.Y).ThenBy(card => card.Placement.X)];

    /// <summary>Asks for the same suit and rank at every place of the tableau.</summary>
    public void FillLayout(CardSuits suit, CardRank rank) => Layout = [.. Layout.Select(card => card with { Suit = suit, Rank = rank })];

    /// <summary>The cards that a seed gives, the tableau first. The list falls short where the deck has no card for a place.</summary>
    public List<DeckInfo> Deal(int seed) => [.. DealOrder.Select(Shuffle(seed).DealCard).OfType<DeckInfo>()];

    public override IEnumerable<string> FindFaults()
    {
        if (Layout.Count is 0 or > Deck.Size)
        {
            yield return $"it has a tableau of {Layout.Count} cards";
        }

        if (Deal(Seed).Count < DealOrder.Count())
        {
            yield return "it asks for a card that the deck does not hold";
        }

        if (Nodes.Count != Layout.Count || Nodes.Any(node => node.NodesAbove.Any(above => above < 0 || above >= Layout.Count)))
        {
            yield return "its graph does not fit its cards";
        }
        else if (Nodes.Index().Any(node => node.Item.NodesAbove.Any(above => Layout[above].Order <= Layout[node.Index].Order)))
        {
            // This also rules out a cycle, whose cards could never come free.
            yield return "a card is covered by one that is not drawn over it";
        }
    }
}
