namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

/// <param name="TileTypeIndex">An index into the level's selected tile types.</param>
public sealed record TileTargetInfo(int TileTypeIndex, int Count);
