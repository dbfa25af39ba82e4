namespace Brindlecove.Velmora.UI;

/// <summary>Paints two filled images in, one after the other, and out again in the opposite order.</summary>
public sealed class UIButtonHighlightUsingStroke(Image highlight, Image stroke) : Component, IUIButtonHighlight
{
    internal float duration = 0.24f;

    private Sequence? sequence;

    public void SetHighlight(bool isEnabled)
    {
        var (first, second, amount) = isEnabled ? (highlight, stroke, 1) : (stroke, highlight, 0);
        sequence?.Kill();
        sequence = NewSequence().Append(first.FillTo(amount, duration / 2)).Append(second.FillTo(amount, duration / 2));
    }

    protected override void OnStarted() => highlight.FillAmount = stroke.FillAmount = 0;
}
