namespace Brindlecove.GameKit.Collections;

public static class EnumerableEx
{
    /// <summary>
    /// The elements in a random order. Each element taken costs exactly one draw, made as it is taken: stored seeds depend on that.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source, Random random)
    {
        var elements = source.ToList();
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            var j = random.Next(i + 1);
            yield return elements[j];
            elements[j] = elements[i];
        }
    }
}
