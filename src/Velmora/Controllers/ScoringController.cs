using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The controller of a level or a mini-game: either can take the total score past an achievement.</summary>
public abstract class ScoringController : ControllerBase, IScoreRules
{
    PlayerProgress IScoreRules.Progress => playerProgress;
}
