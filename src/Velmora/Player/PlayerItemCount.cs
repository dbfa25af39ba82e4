using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Player;

/// <summary>How often each item of one kind has been found in a scene. It keeps the lists of later levels varied.</summary>
public sealed class PlayerItemCount(string? itemType) : Dictionary<string, int>
{
    // Up to this many finds, there are too few known objects to make a list of them alone.
    private const int ShortHistory = 6;

    public PlayerItemCount()
        : this(null)
    {
    }

    /// <summary>Not written to the file, where the map is stored under it.</summary>
    public string? ItemType { get; set; } = itemType;

    public void OnFound(string id) => this[id] = this.GetValueOrDefault(id) + 1;

    public bool GetIsPreviouslyFound(string id) => ContainsKey(id);

    public IEnumerable<string> GetPreviouslyFound(IEnumerable<string> ids) => ids.Where(ContainsKey);

    /// <summary>Replaces the entries with a copy of another map's.</summary>
    public void Load(PlayerItemCount other)
    {
        var entries = other.ToList();
        Clear();
        entries.ForEach(entry => Add(entry.Key, entry.Value));
    }

    /// <summary>All sets, the least found first; equals keep their order.</summary>
    public IEnumerable<Set> GetLeastFreqUsedSets(IEnumerable<Set> sets) => sets.OrderBy(Score);

    /// <summary>Only the sets that were found before, unless hardly any were.</summary>
    public IEnumerable<Set> GetPreviouslyUsed(IReadOnlyList<Set> sets) =>
        GetLeastFreqUsedSets(sets.Sum(set => (long)Score(set)) <= ShortHistory ? sets : sets.Where(set => Score(set) > 0));

    private int Score(Set set) => set.Items.Select(item => this.GetValueOrDefault(item.Name)).DefaultIfEmpty().Max();
}
