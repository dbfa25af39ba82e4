/*
 * Scales the targets from zero within one sequence, on start or whenever DoScale is called. A new
 * call kills the sequence still running, so two never drive the same targets.
 */
namespace Brindlecove.Velmora.UI;

public sealed class UIScaleOnStart(params Node[] targets) : UIStartEffect
{
    internal Vector2 scale = Vector2.One;

    private Sequence? growing;

    /// <summary>Grows the targets from nothing, together.</summary>
    public void DoScale(float scaleDelay)
    {
        growing?.Kill();
        growing = NewSequence();
        foreach (var target in targets)
        {
            growing.Insert(scaleDelay, target.ScaleTo(scale, duration).From(Vector2.Zero).SetEase(ease));
        }
    }

    protected override void Play() => DoScale(delay);
}
