namespace Brindlecove.Velmora.MiniGames.Match3;

public sealed record ScoreInfo(MatchType MatchType, int Score, Color Color);
