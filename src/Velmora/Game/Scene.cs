namespace Brindlecove.Velmora.Game;

/// <summary>The root of a location's picture. Its node's name is the scene name under which progress is kept.</summary>
public sealed class Scene : Component
{
    public IReadOnlyList<Set> Sets { get; init; } = [];

    public IReadOnlyList<Item> Items { get; private set; } = [];
    public IEnumerable<BonusItem> BonusItems => Items.OfType<BonusItem>();
    public IEnumerable<HiddenItem> HiddenItems => Items.OfType<HiddenItem>();
    public IEnumerable<SpecialItem> SpecialItems => Items.OfType<SpecialItem>();
    public IEnumerable<InteractiveDragItem> InteractiveDragItems => Items.OfType<InteractiveDragItem>();
    public IEnumerable<InteractiveStartItem> InteractiveStartItems => Items.OfType<InteractiveStartItem>();

    /// <summary>Collects the items, hidden ones too, and resolves the names by which they and the sets refer to each other.</summary>
    public void InitSets()
    {
        Items = [.. Node.GetInTree<Item>()];
        foreach (var start in InteractiveStartItems)
        {
            start.DragItem = GetItemById(start.DragItemId) as InteractiveDragItem;
        }

        foreach (var dragged in InteractiveDragItems)
        {
            dragged.EndItem = GetItemById(dragged.EndItemId) as InteractiveEndItem;
        }

        foreach (var set in Sets)
        {
            set.Items = [.. set.ItemsById.Select(GetItemById).OfType<Item>()];
            set.Items.ForEach(item => item.Set = set);
        }
    }

    public Item? GetItemById(string? id) => Items.SingleOrDefault(item => item.Name == id);
}
