namespace Brindlecove.Velmora.UI;

public sealed class UIButtonHighlightUsingBold(Label label) : Component, IUIButtonHighlight
{
    private FontStyle normalFontStyle;

    public void SetHighlight(bool isEnabled) => label.Style = isEnabled ? FontStyle.Bold : normalFontStyle;

    protected override void OnStarted() => normalFontStyle = label.Style;
}

public sealed class UIButtonHighlightUsingMaterial(Label label, TextMaterial material) : Component, IUIButtonHighlight
{
    private readonly TextMaterial? normalMaterial = label.Material;

    public void SetHighlight(bool isEnabled) => label.Material = isEnabled ? material : normalMaterial;
}

public sealed class UIButtonHighlightUsingTexture(Image image, Sprite sprite) : Component, IUIButtonHighlight
{
    public void SetHighlight(bool isEnabled)
    {
        // The disabled look is an override too, and must not be taken away.
        if (image.IsPointerTarget)
        {
            image.OverrideSprite = isEnabled ? sprite : null;
        }
    }
}

public sealed class UIButtonHighlightUsingScale(params Node[] targets) : Component, IUIButtonHighlight
{
    internal float duration = 0.12f;
    internal Vector2 scale = new(1.05f);
    internal Ease easing = Ease.OutQuad;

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
