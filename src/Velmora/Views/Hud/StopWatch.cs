using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>Counts down over a hint button until it can be used again. It is hidden while it does not run.</summary>
public sealed class StopWatch : UIBehaviour
{
    internal Image progress = null!;
    internal Label label = null!;
    internal float scaleDuration = 0.25f;

    private const float FullRing = 60;

    private Tween? sequence;
    private Vector2 initialScale;

    /// <summary>The label starts at the whole wait, and then follows the ring, which holds a minute at most.</summary>
    public void StartCountdown(float duration, Action onComplete)
    {
        (label.Text, progress.FillAmount) = ($"{duration:00}", duration / FullRing);
        sequence?.Kill();
        sequence = NewSequence()
            .Append(Node.ScaleTo(initialScale, scaleDuration).SetEase(Ease.OutBack))
            .Append(Tween.Value(this, progress.FillAmount, 0, duration, ShowFill).SetEase(Ease.Linear))
            .Append(Node.ScaleTo(0, scaleDuration).SetEase(Ease.InBack))
            .OnComplete(onComplete);
    }

    public bool IsRunning => sequence is { IsActive: true };

    public void Pause(bool isPaused) => _ = isPaused ? sequence?.Pause() : sequence?.Play();

    protected override void OnCreated() => (initialScale, Node.Scale) = (Node.Scale, Vector2.Zero);

    private void ShowFill(float fill) => (progress.FillAmount, label.Text) = (fill, $"{fill * FullRing:00}");
}
