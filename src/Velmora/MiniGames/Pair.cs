namespace Brindlecove.Velmora.MiniGames;

/// <summary>Two objects that belong together.</summary>
public class Pair<T>(T first, T second, int weighting = 0)
    where T : class
{
    public T First => first;
    public T Second => second;
    public int Weighting => weighting;

    /// <summary>A member that has been destroyed counts as none.</summary>
    public bool Contains(T? item) => IsSame(first, item) || IsSame(second, item);

    /// <summary>Both are members, in either order; one member given twice counts.</summary>
    public bool Contains(T? itemA, T? itemB) => Contains(itemA) && Contains(itemB);

    private static bool IsSame(T member, T? item) => item is null ? member is IMortal { IsDestroyed: true } : member == item;
}
