using Brindlecove.Velmora.Achievements;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The controller of a level or a mini-game: either can take the total score past an achievement.</summary>
public abstract class ScoringController : ControllerBase
{
    [Achievement(0, "score_over_1million", Icon = "1million")]
    public bool CheckScoreOver1Million() => playerProgress.TotalScore >= 1_000_000;

    [Achievement(1, "score_over_5million", Icon = "5million")]
    public bool CheckScoreOver5Million() => playerProgress.TotalScore >= 5_000_000;

    [Achievement(2, "score_over_10million", Icon = "10million")]
    public bool CheckScoreOver10Million() => playerProgress.TotalScore >= 10_000_000;

    [Achievement(3, "score_over_20million", Icon = "20million")]
    public bool CheckScoreOver20Million() => playerProgress.TotalScore >= 20_000_000;
}
