using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Controllers;

// A hint points at a listed item, a super hint at the shield or else the robot.
public sealed partial class Scene
{
    internal Func<ParticleHelper> hintEffect = null!;
    internal Func<ParticleHelper> superHintEffect = null!;

    /// <summary>This and the next are cool-downs of at most 60 seconds.</summary>
    internal float hintTimer;

    internal float superHintTimer;

    private const string OutOfHintsCounter = "dialog_outofhints.scene";

    /// <summary>The moment from which a hint's effect only runs out.</summary>
    private const float HintEffectEnd = 27;

    private readonly List<ParticleHelper> hintEffects = [];
    private readonly LevelHints hints = new();

    private bool IsHintUsed => hints.IsUsed;

    private bool IsOutOfHints => hints.GetIsOutOfHints(playerSettings.CurrentHintMode, GetStoredHintCount);

    private List<Item> SuperHintTargets => activeExtraItems.FindAll(item => item is not HiddenItem && !item.IsClicked);

    private void SetupHints()
    {
        activeItems = [.. activeItems.Shuffle(random)];
        sceneView.SetupSuperHint(playerSettings.CurrentSuperHintMode == SuperHintMode.On && SuperHintTargets.Count > 0);
        sceneView.SetupHint(GetCanUseHint());
    }

    private bool GetCanUseHint() => hints.GetCanUse(playerSettings.CurrentHintMode, GetStoredHintCount, activeItems.Count);

    /// <summary>What the stored result of this level used, without this play's hints.</summary>
    private int GetStoredHintCount() => playerProgress.GetHintCountForLevel(scene.Name, gameManager.CurrentLevelIndex);

    private void OnHintButtonClicked()
    {
        if (GetCanUseHint())
        {
            PointAt(activeItems[hints.Take(activeItems.Count)], hintEffect);
            sceneView.ShowHint(hintTimer, ShowOutOfHints);
        }
    }

    private void OnSuperHintButtonClicked()
    {
        if (SuperHintTargets is { Count: > 0 } targets)
        {
            PointAt(hints.TakeSuper(targets, item => item is SpecialItem, random), superHintEffect);
            sceneView.ShowSuperHint(superHintTimer, UpdateSuperHint);
        }
    }

    private void PointAt(Item item, Func<ParticleHelper> template)
    {
        sceneView.Magnify.Hide();
        ClearInactiveTimer();
        PlaySfx("hint");
        var effect = ShowEffect(template, item.Node.Position);
        effect.Node.Name = item.Name;
        effect.DestroyEvent += _ => hintEffects.Remove(effect);
        hintEffects.Add(effect);
        pinchZoom.PanTo(item.Node.Position);
    }

    private void ClearHintEffect(string id)
    {
        foreach (var effect in hintEffects.FindAll(effect => effect.Name == id))
        {
            effect.SetPlaybackTime(HintEffectEnd);
            hintEffects.Remove(effect);
        }
    }

    /// <summary>Tells whether the hint button works again after its cool-down. The first time it does not, a notice says why.</summary>
    private bool ShowOutOfHints()
    {
        if (!IsOutOfHints)
        {
            return activeItems.Count > 0;
        }

        sceneView.SetupHint(false);
        if (playerProgress.GetDialogOpenedCount(OutOfHintsCounter) == 0)
        {
            playerProgress.SetDialogOpenedCount(OutOfHintsCounter, 1);
            ShowNotice("OUT_OF_HINTS_TITLE", "OUT_OF_HINTS");
        }

        return false;
    }

    private void UpdateSuperHint()
    {
        if (SuperHintTargets.Count > 0)
        {
            sceneView.SuperHintButton.interactable = true;
        }
        else
        {
            sceneView.HideSuperHint();
        }
    }
}
