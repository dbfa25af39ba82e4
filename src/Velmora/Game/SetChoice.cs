using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.Game;

/// <summary>
/// How a level picks what it asks for from what its picture holds: which sets are cut down, how many are taken, which come first,
/// and which extras hide. Stored seeds rely on every draw made here, and on their order.
/// </summary>
public static class SetChoice
{
    /// <summary>A silhouette level always cuts a group down to one object, as only one shape can be shown for it.</summary>
    public static float GetSplitWeighting(bool isSilhouette, float authored) => isSilhouette ? 1 : authored;

    /// <summary>
    /// Whether a set of interchangeable objects is cut down to one of them. Only a plain set of two or more draws for it, so a set
    /// that cannot be cut leaves the draws that follow as they were.
    /// </summary>
    public static bool GetIsSplit(bool isInteractive, int count, float weighting, Func<float> draw) =>
        !isInteractive && count >= 2 && draw() < weighting;

    /// <summary>The items of a set that are in view, in their order: none when no item is, and the very same list when all are.</summary>
    public static List<T>? Keep<T>(List<T> items, Predicate<T> isInView)
    {
        var kept = items.FindAll(isInView);
        return kept.Count == 0 ? null : kept.Count == items.Count ? items : kept;
    }

    /// <summary>A set cut down to one object is asked for by that object's name; one cut down to several keeps its own.</summary>
    public static string GetCutId(string id, IReadOnlyList<string> kept) => kept.Count == 1 ? kept[0] : id;

    /// <summary>
    /// Whether a level prefers the objects that the player has found before: one whose words are hard to read, or hurried, does;
    /// a plain word or silhouette level prefers those found least.
    /// </summary>
    public static bool GetIsKnownFirst(SceneMode mode, bool isSequence) =>
        mode is SceneMode.Scramble or SceneMode.MissingLetters or SceneMode.AlphaSort || isSequence;

    /// <summary>Whether an object is too small to be asked for on a phone: no larger than the least size either way.</summary>
    public static bool GetIsSmall(Vector2 size, float minSize) => minSize >= size.X && minSize >= size.Y;

    /// <summary>Every set that passed, for a developer or a level that names no number; else the level's number.</summary>
    public static int GetTotalSets(bool isEvery, int authored, int passed) => isEvery || authored < 0 ? passed : authored;

    /// <summary>Moves the first set that matches into the group that the list shows at once, in the place of one there by chance.</summary>
    public static void BringIntoFirstGroup<T>(List<T> ordered, Predicate<T> isWanted, int groupSize, Random random)
    {
        if (ordered.FindIndex(isWanted) is var late && late >= groupSize)
        {
            var early = random.Next(groupSize);
            (ordered[early], ordered[late]) = (ordered[late], ordered[early]);
        }
    }

    /// <summary>One by chance of those not found yet, while fewer than <paramref name="max"/> have been found; for a developer, all.</summary>
    public static List<T> ChooseExtras<T>(List<T> notFound, bool isEvery, int found, int max, Random random) =>
        isEvery ? notFound : [.. notFound.Shuffle(random).Take(found < max ? 1 : 0)];
}
