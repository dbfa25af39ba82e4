/*
 * Gives the screens' controllers their shared services through injected fields, and two shortcuts
 * that pass sound ids on to SfxPlayer. The fields hold null until the injector has filled them, so
 * a derived constructor must not use them.
 */
using Brindlecove.Monetization;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The base of the screens' controllers: the game-wide services, and sounds.</summary>
public abstract class ControllerBase : Component
{
    [Inject] protected readonly App app = null!;
    [Inject] protected readonly GameManager gameManager = null!;
    [Inject] protected readonly TransitionManager transitionManager = null!;
    [Inject] protected readonly SfxPlayer sfxPlayer = null!;
    [Inject] protected readonly PlayerProfiles playerProfiles = null!;
    [Inject] protected readonly PlayerProgress playerProgress = null!;
    [Inject] protected readonly PlayerSettings playerSettings = null!;
    [Inject] protected readonly AchievementsManager achievementsManager = null!;
    [Inject] protected readonly Injector container = null!;
    [Inject] protected readonly IMonetizationStartup monetizationStartup = null!;
    [Inject] protected readonly IMonetizationCheckpoints monetizationCheckpoints = null!;

    /// <summary>
    /// An id that SfxPlayer does not know is ignored without an error.
    /// </summary>
    protected void PlaySfx(string sfxId, float delay = 0) => sfxPlayer.PlayDelayed(sfxId, delay);

    /// <summary>
    /// A call while the effect is still sounding does nothing, so repeated calls do not restart it.
    /// </summary>
    protected void PlayOnly(string sfxId) => sfxPlayer.PlayOnly(sfxId);
}
