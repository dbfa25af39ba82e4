using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Controllers;

// The clock, the score and the bonuses.
public sealed partial class Scene
{
    internal int hintBonusScore;
    internal int accuracyBonusScore;

    /// <summary>For each second that is left.</summary>
    internal int timeBonusScore;

    /// <summary>The longest gap between two finds that earns the speed bonus.</summary>
    internal float speedBonusTime;

    internal int speedBonusInc;
    internal int speedBonusMax;

    private const int LastSecondShown = 59 * 60 + 59;

    private readonly Queue<int> countdownWarnings = new([30, 15, 10, 5]);

    // The menu can change the setting, but a clock that has counted up must not be paid for as time left.
    private TimeMode timeMode;
    private bool isCountDownTimerPaused;
    private int speedBonus;
    private float lastTimeClicked;
    private float accuracy;

    /// <summary>Seconds left against the clock, else seconds played.</summary>
    [Command("time")]
    public float CurrentTime { get; set; }

    [Command("score")]
    public int Score
    {
        get;
        set => sceneView.ShowScore(field = value);
    }

    /// <summary>The clock has counted up as far as it can show. Play goes on.</summary>
    public bool IsTimedOut { get; private set; }

    private float TimePlayed => timeMode == TimeMode.Timed ? sceneModeInfo.TimeLimit - CurrentTime : CurrentTime;

    private void SetupTimer()
    {
        timeMode = playerSettings.CurrentTimeMode;
        CurrentTime = timeMode == TimeMode.Timed ? sceneModeInfo.TimeLimit : 0;
        ShowTime();
    }

    private void UpdateTimer()
    {
        // With the last item pressed the level is won, however long that item takes to leave.
        if (activeItems.Count == 0 || isCountDownTimerPaused)
        {
            return;
        }

        if (timeMode == TimeMode.Timed)
        {
            UpdateTimerCountdown();
        }
        else
        {
            CurrentTime += Engine.Clock.Delta;
            IsTimedOut = timeMode == TimeMode.Relaxed && CurrentTime >= LastSecondShown;
        }

        ShowTime();
    }

    private void UpdateTimerCountdown()
    {
        CurrentTime -= Engine.Clock.Delta;
        if (countdownWarnings.TryPeek(out var remaining) && (int)CurrentTime <= remaining)
        {
            isCountDownTimerPaused = true;
            PlaySfx("timer_low");
            sceneView.ShowTimerCountdown(countdownWarnings.Dequeue(), () => isCountDownTimerPaused = false);
        }
        else if (CurrentTime < 0)
        {
            CurrentTime = 0;
            OnOutOfTime();
        }
    }

    private void ShowTime()
    {
        if (timeMode != TimeMode.None)
        {
            sceneView.ShowTime(CurrentTime);
        }
    }

    private void AddSpeedBonus(Vector2 position)
    {
        if (hintCount > 0)
        {
            return;
        }

        var isQuick = lastTimeClicked > 0 && Engine.Clock.Time - lastTimeClicked <= speedBonusTime;
        speedBonus = isQuick ? Math.Min(speedBonus + speedBonusInc, speedBonusMax) : 0;
        lastTimeClicked = Engine.Clock.Time;
        if (isQuick)
        {
            Score += speedBonus;

            // Under a low find it would lie on the list, so there it goes above the find's own points.
            var isLow = position.Y < cam.View.Center.Y - cam.View.Height / 6;
            var place = isLow ? Beside(position, 2.2f) - scoreFloatManager.speedBonusOffset : Beside(position, -0.7f);
            scoreFloatManager.ShowSpeedBonus(speedBonus, place);
        }
    }

    /// <summary>Each is none where it was not to be had.</summary>
    private (int? Hint, int? Accuracy, int? Time) CalculateBonuses()
    {
        var foundShare = MathF.Min(1, (float)numItemClicks / Math.Max(1, selectedSets.Count));
        accuracy = numItemClicks == 0 ? 0 : (float)numItemClicks / (numItemClicks + numMissClicks);
        return (
            IsHintUsed || playerSettings.CurrentHintMode == HintMode.None ? null : (int)MathF.Ceiling(foundShare * hintBonusScore),
            IsHintUsed ? null : (int)(accuracy * accuracyBonusScore),
            timeMode == TimeMode.Timed ? timeBonusScore * (int)CurrentTime : null);
    }
}
