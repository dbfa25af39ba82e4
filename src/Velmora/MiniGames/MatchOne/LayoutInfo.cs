namespace Brindlecove.Velmora.MiniGames.MatchOne;

/// <summary>One cell of the grid; an empty one has no ground.</summary>
public sealed record LayoutInfo(int Col, int Row, bool IsEmpty);
