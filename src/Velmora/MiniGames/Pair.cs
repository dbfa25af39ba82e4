namespace Brindlecove.Velmora.MiniGames;

/// <summary>Two objects that belong together.</summary>
public class Pair<T>(T first, T second, int weighting = 0)
    where T : class
{
    public T First => first;
    public T Second => second;
    public int Weighting => weighting;

    public bool Contains(T? item) => first == item || second == item;
}
