namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Makes a card below a container. One without a description has no face, and takes nothing from the deck.</summary>
public delegate Card CardFactory(Node parent, CardInfoBase? description, int drawOrder);
