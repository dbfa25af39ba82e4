namespace Brindlecove.Velmora.UI;

/// <summary>A blur of everything behind it, which keeps the pointer from it too. Its opacity follows its strength.</summary>
public sealed class BlurPanel : Blur
{
    private CanvasGroup canvasGroup = null!;
    private Tween? tweener;

    public void Setup() => canvasGroup = Node.Require<CanvasGroup>();

    public void UpdateBlur(float value) => (Strength, canvasGroup.Alpha) = (value, MathF.Min(value, 1));

    public Tween DoBlur(float endValue, float duration)
    {
        tweener?.Kill();
        return tweener = Tween.Value(this, Strength, endValue, duration, UpdateBlur).SetEase(Ease.Linear);
    }
}
