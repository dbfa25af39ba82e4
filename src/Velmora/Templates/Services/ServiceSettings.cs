using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

/// <summary>The tuning of the objects that live for the whole run and have no look of their own.</summary>
public static class ServiceSettings
{
    public static ResolutionManager ResolutionManager() => new() { supportedAspectRatios = [new(16, 10), new(16, 9), new(4, 3)] };

    public static MusicPlayer MusicPlayer() => new() { crossFadeTime = 2, maxVolume = 1 };

    public static DialogManager DialogManager(BlurPanel blurPanel) =>
        new() { blurPanel = blurPanel, blurDuration = 0.15f, blurRadius = 2.5f };

    public static ScoreFloatManager ScoreFloatManager() => new()
    {
        scoreFloatPrefab = Hud.ScoreFloat,
        speedBonusOffset = new Vector2(0, -1.3f),
        hiddenItemBonusOffset = new Vector2(0, 0.8f),
    };
}
