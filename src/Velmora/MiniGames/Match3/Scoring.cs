namespace Brindlecove.Velmora.MiniGames.Match3;

public sealed class Scoring : Asset
{
    public IReadOnlyList<ScoreInfo> ScoreInfos { get; init; } = [];

    public ScoreInfo? GetScoreInfo(MatchType matchType) => ScoreInfos.SingleOrDefault(info => info.MatchType == matchType);
}
