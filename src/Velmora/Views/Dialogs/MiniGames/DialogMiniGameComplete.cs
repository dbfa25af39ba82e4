/*
 * Reveals a mini-game's result in steps: previous score, new score, record mark, total. Setup
 * builds the steps and returns them paused, so the caller decides when they play. Particles, where
 * a prefab is set, are spawned after opening and destroyed before closing.
 */
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Views;

public sealed class DialogMiniGameComplete : Dialog
{
    internal Func<Particles>? particlePrefab;
    internal Label scorePrevious = null!;
    internal Label scoreNow = null!;
    internal Label totalScore = null!;
    internal Node newBestScore = null!;
    internal float updateDuration;
    internal float updateDelay;
    internal Ease easing;

    [Inject] private readonly Config config = null!;

    private Particles? particleFx;

    /// <summary>Builds the count-up, paused.</summary>
    public Tween Setup(int? scorePreviousValue, int scoreNowValue, int totalScoreValue)
    {
        // The previous score keeps its dash if there is none to count up to.
        scorePrevious.Text = scoreNow.Text = totalScore.Text = "-";
        // A null previous score makes this false, so a first result is no record; nor is 500 after
        // 500.
        newBestScore.IsActive = scorePreviousValue < scoreNowValue;
        var sequence = NewSequence();
        if (scorePreviousValue is { } previous)
        {
            sequence.Append(CountUp(scorePrevious, previous)).AppendInterval(updateDelay);
        }

        sequence.Append(CountUp(scoreNow, scoreNowValue)).AppendInterval(updateDelay);
        if (newBestScore.IsActive)
        {
            sequence.Append(newBestScore.ScaleTo(1, updateDuration).From(Vector2.Zero).SetEase(Ease.OutBack))
                .AppendInterval(2 * updateDelay);
        }

        return sequence.Append(CountUp(totalScore, totalScoreValue)).SetEase(easing).Pause();
    }

    protected override void OnAfterOpen()
    {
        base.OnAfterOpen();
        particleFx = particlePrefab is null ? null : Node.Spawn(particlePrefab);
    }

    protected override void OnBeforeClose()
    {
        // Still null if there is no prefab, or if the dialog closes before OnAfterOpen has run.
        particleFx?.Node.Destroy();
        base.OnBeforeClose();
    }

    private Tween CountUp(Label label, int value) =>
        Tween.Count(label, 0, value, updateDuration, shown => label.Text = config.FormatNumber(shown));
}
