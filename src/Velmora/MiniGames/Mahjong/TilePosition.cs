namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>A place on a grid of half tiles: a tile covers two rows and two columns from here. Row 0 is the lowest on the screen.</summary>
public readonly record struct TilePosition(int Row, int Col, int Layer);
