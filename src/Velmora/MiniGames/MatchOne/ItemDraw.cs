using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.MatchOne;

/// <summary>Chooses the items that come onto the board, and the targets that the panels ask for.</summary>
public sealed class ItemDraw
{
    // The wild card would be a waste with fewer items to choose from.
    private const int MinCandidatesForWildCard = 4;
    private const int TargetAttempts = 100;

    private readonly MatchOneLayout layout;
    private readonly Random random;
    private readonly List<ItemGroup> shuffledGroups;
    private int shuffleIndex;

    public ItemDraw(MatchOneLayout layout, Random random)
    {
        // A group starts wherever the number changes, so records of -1 at the head of the set belong to none.
        var (groups, previous) = (new List<List<ItemInfo>>(), -1);
        foreach (var info in layout.ItemSet.ItemInfos.Where(info => !info.IsWildCard))
        {
            if (info.Group != previous)
            {
                previous = info.Group;
                groups.Add([]);
            }
            else if (groups.Count == 0)
            {
                continue;
            }

            groups[^1].Add(info);
        }

        (this.layout, this.random) = (layout, random);
        shuffledGroups = [.. groups.Shuffle(random).Select(items => new ItemGroup(items))];
        WildCard = new ItemInfo("", 0, layout.ItemSet.WildCard, IsWildCard: true);
    }

    public ItemInfo WildCard { get; }

    /// <summary>An item that is not on the board yet, unless the set is too small for that.</summary>
    public ItemInfo GetNewBoardItem(IReadOnlyList<ItemInfo> onBoard)
    {
        var isAnyLeft = layout.ItemSet.ItemInfos.Any(info => !info.IsWildCard && !onBoard.Contains(info));
        while (true)
        {
            var group = shuffledGroups[layout.IsGrouped ? random.Next(shuffledGroups.Count) : shuffleIndex++ % shuffledGroups.Count];
            var info = group.GetNewRandomItem(random);
            if (!isAnyLeft || !onBoard.Contains(info))
            {
                return info;
            }
        }
    }

    /// <summary>A target that is not one already; none when every item on the board is.</summary>
    public ItemInfo? GetNewTarget(IReadOnlyList<ItemInfo> onUncleared, IReadOnlyList<ItemInfo> onCleared, IReadOnlyList<ItemInfo> targets)
    {
        for (var attempt = 0; attempt < TargetAttempts; attempt++)
        {
            List<ItemInfo> candidates = [.. onUncleared];
            if (candidates.Count <= layout.ClearFactor && onCleared.Count > 0)
            {
                candidates.Add(onCleared[random.Next(onCleared.Count)]);
            }

            if (candidates.Count >= MinCandidatesForWildCard && !targets.Contains(WildCard) && random.NextDouble() <= layout.WildCardChance)
            {
                return WildCard;
            }

            if (candidates.ElementAtOrDefault(random.Next(candidates.Count)) is { } info && !targets.Contains(info))
            {
                return info;
            }
        }

        return onUncleared.Concat(onCleared).Except(targets).FirstOrDefault();
    }

    /// <summary>A bag that gives each of its items once, and is then shuffled again.</summary>
    private sealed class ItemGroup(List<ItemInfo> items)
    {
        private Queue<ItemInfo> bag = [];

        public ItemInfo GetNewRandomItem(Random random)
        {
            bag = bag.Count > 0 ? bag : new Queue<ItemInfo>(items.Shuffle(random));
            return bag.Dequeue();
        }
    }
}
