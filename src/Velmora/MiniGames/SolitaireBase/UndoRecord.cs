namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Where a card lay before a move, and the points that the move earned.</summary>
public readonly record struct UndoRecord(int DrawOrder, Vector2 Position, float Angle, Node Parent, int SiblingIndex, int Score);
