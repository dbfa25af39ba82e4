namespace Brindlecove.Velmora.MiniGames.MemoryMatch;

/// <summary>The pictures of two tiles that match. They need not be alike; without a second, both show the first.</summary>
public sealed record MatchPair(Sprite First, Sprite? Second = null);
