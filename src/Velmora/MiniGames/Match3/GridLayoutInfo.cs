namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>One cell of the floor.</summary>
public sealed record GridLayoutInfo(int Row, int Col, GridTileType TileType) : LayoutInfo(Row, Col);
