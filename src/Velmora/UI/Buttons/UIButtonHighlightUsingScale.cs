/*
 * Scales nodes together for a highlight, and returns each to its own first scale.
 */
namespace Brindlecove.Velmora.UI;

public sealed class UIButtonHighlightUsingScale(params Node[] targets) : Component, IUIButtonHighlight
{
    internal float duration = 0.12f;
    internal Vector2 scale = new(1.05f);
    internal Ease easing = Ease.OutQuad;

    /// <summary>
    /// Read once, so that a highlight cut off halfway cannot make a half-grown size the one to
    /// return to.
    /// </summary>
    private readonly Vector2[] originalScales = [.. targets.Select(target => target.Scale)];
    private Sequence? scaling;

    public void SetHighlight(bool isEnabled)
    {
        scaling?.Kill();
        scaling = NewSequence();
        foreach (var (target, original) in targets.Zip(originalScales))
        {
            scaling.Join(target.ScaleTo(isEnabled ? scale : original, duration).SetEase(easing));
        }
    }
}
