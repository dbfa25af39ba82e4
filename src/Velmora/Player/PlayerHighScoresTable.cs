namespace Brindlecove.Velmora.Player;

/// <summary>The authored rows that the players compete with.</summary>
public sealed class PlayerHighScoresTable : Asset
{
    public const string ResourcePath = "high_scores";

    public IReadOnlyList<PlayerHighScoreInfo> PlayerHighScoreInfos { get; init; } = [];
}
