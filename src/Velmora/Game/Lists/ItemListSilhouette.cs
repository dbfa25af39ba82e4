namespace Brindlecove.Velmora.Game;

/// <summary>The list as the shapes of its objects.</summary>
public sealed class ItemListSilhouette : ItemList
{
    internal List<ItemSilhouette> itemSilhouettes = [];

    public override int DisplayCount => itemSilhouettes.Count;

    public override void FillItemList(ISetSource sets) => itemSilhouettes.ForEach(slot => ShowNext(sets, slot.ShowNextItem));

    public override void UpdateItemList(Set set, ISetSource sets)
    {
        var slot = itemSilhouettes.Single(candidate => candidate.Set == set);
        if (set.IsClicked && !ShowNext(sets, slot.ShowNextItem))
        {
            slot.ShowSetComplete();
        }
    }
}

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
