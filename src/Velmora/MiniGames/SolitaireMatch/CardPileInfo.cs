namespace Brindlecove.Velmora.MiniGames.SolitaireMatch;

/// <summary>Where a pile of so many cards lies. No level uses it yet.</summary>
public sealed record CardPileInfo(Vector2 Position, int NumCards);
