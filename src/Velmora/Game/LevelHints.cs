using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Game;

/// <summary>
/// What a level's hints have given, and what they may give next. A hint walks through the armed items in their order, and starts
/// over at the front when it has passed the end; a super hint points at the shield when one is shown, and else at a robot by chance.
/// </summary>
public sealed class LevelHints
{
    /// <summary>The position among the armed items of the next hint.</summary>
    public int Index { get; private set; }

    /// <summary>Hints given in this level.</summary>
    public int Count { get; private set; }

    public bool IsSuperHintUsed { get; private set; }

    /// <summary>Either kind costs the level its hint and accuracy bonuses.</summary>
    public bool IsUsed => Count > 0 || IsSuperHintUsed;

    /// <summary>With one hint a level, a level that has used one, now or in its stored result, has none left.</summary>
    /// <param name="storedCount">Asked only with one hint a level, as asking makes room in the progress for the location.</param>
    public bool GetIsOutOfHints(HintMode mode, Func<int> storedCount) => mode == HintMode.OnePerLevel && storedCount() + Count > 0;

    public bool GetCanUse(HintMode mode, Func<int> storedCount, int armed) =>
        mode != HintMode.None && !GetIsOutOfHints(mode, storedCount) && armed > 0;

    /// <summary>Counts a hint, and gives the position of the armed item that it points at.</summary>
    public int Take(int armed)
    {
        Count++;
        Index = Index < armed ? Index : 0;
        return Index++;
    }

    /// <summary>Counts a super hint, and gives the first target that is preferred; only without one does it draw.</summary>
    public T TakeSuper<T>(List<T> targets, Predicate<T> isPreferred, Random random)
        where T : class
    {
        IsSuperHintUsed = true;
        return targets.Find(isPreferred) ?? targets[random.Next(targets.Count)];
    }
}
