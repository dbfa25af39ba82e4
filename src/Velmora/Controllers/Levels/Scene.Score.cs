using Brindlecove.Velmora.Game;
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

    private readonly LevelClock clock = new();
    private readonly SpeedRun speedRun = new();
    private bool isCountDownTimerPaused;
    private float accuracy;

    /// <summary>Seconds left against the clock, else seconds played.</summary>
    [Command("time")]
    public float CurrentTime
    {
        get => clock.Time;
        set => clock.Time = value;
    }

    [Command("score")]
    public int Score
    {
        get;
        set => sceneView.ShowScore(field = value);
    }

    /// <summary>The clock has counted up as far as it can show. Play goes on.</summary>
    public bool IsTimedOut => clock.IsTimedOut;

    private float TimePlayed => clock.Played;

    private void SetupTimer()
    {
        clock.Start(playerSettings.CurrentTimeMode, sceneModeInfo.TimeLimit);
        ShowTime();
    }

    private void UpdateTimer()
    {
        // With the last item pressed the level is won, however long that item takes to leave.
        if (activeItems.Count == 0 || isCountDownTimerPaused)
        {
            return;
        }

        var due = clock.Advance(Engine.Clock.Delta);
        if (due > 0)
        {
            isCountDownTimerPaused = true;
            PlaySfx("timer_low");
            sceneView.ShowTimerCountdown(due.Value, () => isCountDownTimerPaused = false);
        }
        else if (due == 0)
        {
            OnOutOfTime();
        }

        ShowTime();
    }

    private void ShowTime()
    {
        if (clock.Mode != TimeMode.None)
        {
            sceneView.ShowTime(CurrentTime);
        }
    }

    private void AddSpeedBonus(Vector2 position)
    {
        if (hints.Count > 0)
        {
            return;
        }

        if (speedRun.OnFind(Engine.Clock.Time, speedBonusTime, speedBonusInc, speedBonusMax) is not null)
        {
            Score += speedRun.Bonus;

            // Under a low find it would lie on the list, so there it goes above the find's own points.
            var isLow = position.Y < cam.View.Center.Y - cam.View.Height / 6;
            var place = isLow ? Beside(position, 2.2f) - scoreFloatManager.speedBonusOffset : Beside(position, -0.7f);
            scoreFloatManager.ShowSpeedBonus(speedRun.Bonus, place);
        }
    }

    private EndBonuses CalculateBonuses()
    {
        var tally = finds.ToTally(
            selectedSets.Count, IsHintUsed, playerSettings.CurrentHintMode != HintMode.None, clock.Mode == TimeMode.Timed ? CurrentTime : null);
        var bonuses = LevelScoring.GetEndBonuses(tally, new BonusScores(hintBonusScore, accuracyBonusScore, timeBonusScore));
        accuracy = bonuses.AccuracyShare;
        return bonuses;
    }
}
