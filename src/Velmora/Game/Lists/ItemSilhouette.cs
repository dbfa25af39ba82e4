namespace Brindlecove.Velmora.Game;

/// <summary>One slot of the silhouette list. What is found gets its colours back for a moment before it goes.</summary>
public sealed class ItemSilhouette : Component
{
    internal Image image = null!;
    internal Color ink;
    internal float effectDuration;
    internal float fadeInDuration;
    internal float fadeOutDuration;

    private Sequence? change;

    public Set? Set { get; private set; }

    public void ShowNextItem(Set set)
    {
        Set = set;
        ShowSetComplete();
        change!.AppendCallback(() => (image.Sprite, image.Wash) = (set.Items[0].Whole, ink)).Append(image.FadeTo(1, fadeInDuration));
    }

    public void ShowSetComplete()
    {
        change?.Kill();
        change = NewSequence();
        if (image.Sprite is not null)
        {
            change.Append(Tween.Value(this, image.Wash.A, 0, effectDuration, amount => image.Wash = ink.WithAlpha(amount)))
                .Append(image.FadeTo(0, fadeOutDuration).SetEase(Ease.InQuad));
        }
    }
}
