/*
 * Each slot draws its next set through ShowNext, and a clicked set gives up its slot to the next
 * one until the source runs dry.
 */
namespace Brindlecove.Velmora.Game;

/// <summary>The list as the shapes of its objects.</summary>
public sealed class ItemListSilhouette : ItemList
{
    internal List<ItemSilhouette> itemSilhouettes = [];

    public override int DisplayCount => itemSilhouettes.Count;

    public override void FillItemList(ISetSource sets) => itemSilhouettes.ForEach(slot => ShowNext(sets, slot.ShowNextItem));

    public override void UpdateItemList(Set set, ISetSource sets)
    {
        // Exactly one slot must show the set, or Single throws.
        var slot = itemSilhouettes.Single(candidate => candidate.Set == set);
        if (set.IsClicked && !ShowNext(sets, slot.ShowNextItem))
        {
            slot.ShowSetComplete();
        }
    }
}
