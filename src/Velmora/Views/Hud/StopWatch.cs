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

    public void StartCountdown(float duration, Action onComplete)
    {
        Show(duration);
        sequence?.Kill();
        sequence = NewSequence()
            .Append(Node.ScaleTo(initialScale, scaleDuration).SetEase(Ease.OutBack))
            .Append(Tween.Value(this, duration, 0, duration, Show).SetEase(Ease.Linear))
            .Append(Node.ScaleTo(0, scaleDuration).SetEase(Ease.InBack))
            .OnComplete(onComplete);
    }

    public bool IsRunning => sequence is { IsActive: true };

    public void Pause(bool isPaused) => _ = isPaused ? sequence?.Pause() : sequence?.Play();

    protected override void OnCreated() => (initialScale, Node.Scale) = (Node.Scale, Vector2.Zero);

    private void Show(float seconds) => (progress.FillAmount, label.Text) = (seconds / FullRing, $"{seconds:00}");
}
