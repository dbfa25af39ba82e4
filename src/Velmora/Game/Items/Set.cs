namespace Brindlecove.Velmora.Game;

/// <summary>One entry of the list of things to find: one or more interchangeable items under one word.</summary>
public class Set
{
    /// <summary>An authored set, whose items the picture resolves by name.</summary>
    public Set(string id, IReadOnlyList<string> itemsById) => (Id, ItemsById) = (id, itemsById);

    public Set(string id, List<Item> items) => (Id, Items) = (id, items);

    public string Id { get; }
    public IReadOnlyList<string> ItemsById { get; } = [];
    public List<Item> Items { get; set; } = [];

    /// <summary>The place in <see cref="Items"/> of the item that is asked for now.</summary>
    public int Index { get; set; }

    public bool IsTimedOut { get; set; }

    public int Count => Items.Count;
    public Item CurrentItem => Items[Index];
    public bool IsCompleted => Items.TrueForAll(item => item.IsFound);
    public bool IsClicked => Items.TrueForAll(item => item.IsClicked);

    private string CountedId => Count < 2 ? Id : $"{Id}{Count - Index}";

    public void OnItemFound() => Index += Index < Count - 1 ? 1 : 0;

    /// <summary>The key of its text in the location's word table, which for several items includes how many are left.</summary>
    public virtual string GetTextId() => CountedId;

    /// <summary>The key of its riddle.</summary>
    public string GetAltText() => CountedId + "Alt";

    public override string ToString() => $"{Id}:{Count} Items";
}
