using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Controllers;

// Presses and finds, taps that find nothing, and what happens when the player does nothing.
public sealed partial class Scene
{
    internal Func<ParticleHelper> itemFoundEffect = null!;
    internal Func<ParticleHelper> missClickEffect = null!;
    internal int itemScore;
    internal int missClickPenalty;

    /// <summary>Seconds after a miss in which no other is counted.</summary>
    internal float missClickTimer;

    /// <summary>Seconds of play without a press, after which a new player is told of the hints.</summary>
    internal float inactiveTimer;

    private const string HintTipCounter = "dialog_hint";

    private readonly LevelFinds finds = new();
    private Routine? missClickRoutine;
    private Routine? inactiveRoutine;
    private float missClickWaitTimer;

    /// <summary>A place above a find, or below it, from which points can rise without hiding it.</summary>
    private Vector2 Beside(Vector2 position, float side) => position + new Vector2(0, side * cam.Size * 0.15f);

    /// <summary>Whether a point of the screen is on the HUD.</summary>
    public bool GetIsInterfaceTouched(Vector2 point) => sceneView.GetIsTouched(point);

    /// <summary>Stops waiting to tell the player of the hints.</summary>
    public void ClearInactiveTimer() => inactiveRoutine?.Stop();

    private void OnItemClicked(Item item, bool isInteractive)
    {
        ClearInactiveTimer();
        ClearHintEffect(item.Name);
        if (isInteractive)
        {
            ShowEffect(itemFoundEffect, item.Node.Position);
        }
        else
        {
            // It swells as it is found, and must not stand between the player and its neighbours.
            item.SetIsEnabled(false);
        }
    }

    private void OnItemFound(Item item, Vector2 position)
    {
        playerItemCount.OnFound(item.Name);
        activeItems.Remove(item);
        item.Set!.OnItemFound();
        UpdateItemList(item.Set);
        ShowEffect(itemFoundEffect, position);
        finds.OnFound(FindKind.Listed, item.Name);
        Score += itemScore;
        scoreFloatManager.ShowScore(itemScore, Beside(position, 1));
        AddSpeedBonus(position);
        PlaySfx("item_found");
        CheckAchievements();
    }

    private void OnSequenceTimeOut(Set set)
    {
        foreach (var item in set.Items)
        {
            activeItems.Remove(item);
            item.SetIsEnabled(false);
            item.SetDebugItem(false, default);
            ClearHintEffect(item.Name);
        }

        UpdateItemList(set);
        CheckIsSceneComplete();
    }

    private void UpdateItemList(Set set)
    {
        itemList.UpdateItemList(set, this);
        ShowItemCount();
        SetupActiveItems();
    }

    private void EnableMissClicks(bool isEnabled)
    {
        missClickRoutine?.Stop();
        missClickRoutine = isEnabled ? StartRoutine(CheckMissClicks()) : null;
    }

    private IEnumerator<Wait> CheckMissClicks()
    {
        var taps = new TapTracker();
        while (true)
        {
            yield return Wait.Seconds(missClickWaitTimer);
            missClickWaitTimer = 0;
            if (!taps.Update(Engine.Input, GetIsAnythingTouched))
            {
                continue;
            }

            if (sceneView.Magnify.IsActiveAndEnabled)
            {
                sceneView.Magnify.Hide();
            }
            else
            {
                OnMissClick();
            }
        }
    }

    // The second half of a double click lands on an item that is on its way out, and is no miss either.
    private bool GetIsAnythingTouched()
    {
        var point = cam.ScreenToWorld(Engine.Input.PointerPosition);
        return Engine.Pointers.Target is not null
            || GetIsInterfaceTouched(Engine.Input.PointerPosition)
            || scene.Items.Any(item => item.IsClicked && item.Node.IsActive && item.Bounds.Contains(point));
    }

    private void OnMissClick()
    {
        missClickWaitTimer = missClickTimer;
        finds.OnMiss();
        if (playerSettings.CurrentMissClickPenaltyMode != MissClickPenaltyMode.On || pinchZoom.GetIsZoomedIn())
        {
            return;
        }

        var position = cam.ScreenToWorld(Engine.Input.PointerPosition);
        ShowEffect(missClickEffect, position);
        (Score, var isShown) = LevelScoring.GetScoreAfterMiss(Score, missClickPenalty);
        if (isShown)
        {
            scoreFloatManager.ShowPenalty(missClickPenalty, Beside(position, 0.7f));
        }

        PlaySfx("item_missclick");
        speedRun.OnMiss();
    }

    private void StartInactiveTimer()
    {
        if (playerSettings.GetCanShowHelp()
            && playerSettings.CurrentHintMode == HintMode.Unlimited
            && playerProgress.GetDialogOpenedCount(HintTipCounter) == 0)
        {
            inactiveRoutine = StartRoutine(InactiveTimer());
        }
    }

    private IEnumerator<Wait> InactiveTimer()
    {
        for (var idle = 0f; idle <= inactiveTimer || IsPaused; idle += IsPaused ? 0 : Engine.Clock.Delta)
        {
            yield return Wait.NextFrame;
        }

        ShowInactiveDialog();
    }

    /// <summary>Never over a found look, which the pause would hold up; the tip is then not offered again in this level.</summary>
    private void ShowInactiveDialog()
    {
        if (GetIsActive())
        {
            return;
        }

        ShowNotice("HINT", "TIP_HINT", () =>
        {
            playerProgress.SetDialogOpenedCount(HintTipCounter, 1);
            playerProfiles.SaveProgress();
        });
    }
}
