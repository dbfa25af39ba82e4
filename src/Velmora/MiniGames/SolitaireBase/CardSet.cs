namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A suit's symbol, which is laid over each of its faces, and those faces from the ace to the king.</summary>
public sealed record CardSet(CardSuits Suit, Sprite Sprite, IReadOnlyList<Sprite> Ranks);
