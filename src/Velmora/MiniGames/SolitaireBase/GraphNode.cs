namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Which cards of the tableau lie on one of them, by their places in the layout.</summary>
public sealed record GraphNode(IReadOnlyList<int> NodesAbove);
