namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A card of the overlap graph, linked to the cards that lie on it and to those that it lies on.</summary>
public sealed class CardNode(Card card)
{
    public Card Card => card;
    public List<CardNode> NodesAbove { get; } = [];
    public List<CardNode> NodesBelow { get; } = [];
}
