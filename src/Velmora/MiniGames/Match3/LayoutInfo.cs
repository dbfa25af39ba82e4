namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>A cell. Row 0 is at the bottom.</summary>
public record LayoutInfo(int Row, int Col);
