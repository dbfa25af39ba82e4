namespace Brindlecove.Velmora.MiniGames.MatchOne;

/// <summary>One picture. Neighbours in a set with the same group number are drawn from one bag.</summary>
public sealed record ItemInfo(string Id, int Group, Sprite ItemSprite, Sprite? HighlightSprite = null, bool IsWildCard = false);
