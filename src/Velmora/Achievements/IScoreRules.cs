using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Achievements;

/// <summary>The four marks of the total score. Whatever adds to the total tries them, wherever the points come from.</summary>
public interface IScoreRules
{
    PlayerProgress Progress { get; }

    [Achievement(0, "score_over_1million", Icon = "1million")]
    bool CheckScoreOver1Million() => Progress.TotalScore >= 1_000_000;

    [Achievement(1, "score_over_5million", Icon = "5million")]
    bool CheckScoreOver5Million() => Progress.TotalScore >= 5_000_000;

    [Achievement(2, "score_over_10million", Icon = "10million")]
    bool CheckScoreOver10Million() => Progress.TotalScore >= 10_000_000;

    [Achievement(3, "score_over_20million", Icon = "20million")]
    bool CheckScoreOver20Million() => Progress.TotalScore >= 20_000_000;
}
