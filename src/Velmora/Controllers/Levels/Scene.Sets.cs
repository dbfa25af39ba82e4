using Brindlecove.GameKit;
using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Controllers;

// Which sets a level asks for, and which items take presses.
public sealed partial class Scene : ISetSource
{
    /// <summary>The least share of a listed item that must be in view.</summary>
    internal float clipTolerance;

    /// <summary>The same for an extra item, which is only warned about.</summary>
    internal float specialTolerance;

    /// <summary>An item with this share or more under the list is not asked for.</summary>
    internal float exclusionTolerance;

    /// <summary>A drag-and-drop set is among the first that the list shows.</summary>
    internal bool isInteractiveInFirstGroup;

    /// <summary>Tints what is armed.</summary>
    internal bool showDebugItems = false;

    /// <summary>On a phone, an object no larger than this either way is not asked for; so far only one of no size at all.</summary>
    private const float MinSize = 0;

    private readonly Queue<Set> setQueue = new();
    private List<Set> selectedSets = [];
    private List<Item> activeItems = [];
    private Rect clipBounds;
    private Rect exclusionBounds;

    /// <summary>The listed items that can be found now, in the order in which hints point at them.</summary>
    public IReadOnlyList<Item> ActiveItems => activeItems;

    Set? ISetSource.DequeueSet() => setQueue.TryDequeue(out var set) ? set : null;

    void ISetSource.OnSetShown(Set set)
    {
        foreach (var item in set is InteractiveSet { IsSequenceStep: true } ? [set.CurrentItem] : set.Items)
        {
            item.SetSelectable(OnItemFound, OnItemClicked, _ => CheckIsSceneComplete());
            activeItems.Add(item);
            log.Log($"listed {item.Name}");
        }
    }

    private void SetupSets()
    {
        log.LogFormat(
            LogType.Log, "totalSets {0} altWeighting {1} splitWeighting {2}  scrambleAmount {3}",
            playerProgress.IsDebugItemsEnabled ? -1 : sceneModeInfo.TotalSets, sceneModeInfo.AltWeighting, SplitWeighting,
            sceneModeInfo.ScrambleAmount);
        (clipBounds, exclusionBounds) = (sceneView.GetClipBounds(cam), sceneView.GetExclusionBounds(cam));
        SelectSets(FilterSets());
        selectedSets.ForEach(setQueue.Enqueue);
        itemList.FillItemList(this);
        ShowItemCount();
    }

    private void ShowItemCount() =>
        sceneView.ShowItemCount(selectedSets.Count, selectedSets.Count(set => !set.IsClicked && !set.IsTimedOut));

    private List<Set> FilterSets()
    {
        var isSilhouette = gameMode.SceneMode == SceneMode.Silhouette;
        var sets = FilterInteractiveSets(scene.Sets).Where(set => !isSilhouette || set.Items.TrueForAll(item => !item.IsNotSilhouette));
        var inView = sets.Select(SplitSetsWithinBounds).OfType<Set>().ToList();
        var split = inView.SelectMany(set => ApplySplit(set, SplitWeighting)).ToList();
        return [.. FilterOutSmallItems(split)];
    }

    private IEnumerable<Set> FilterOutSmallItems(IEnumerable<Set> sets) =>
        Engine.Host.Device.IsMobile ? sets.Where(set => !set.Items.Exists(GetIsItemSmall)) : sets;

    private bool GetIsItemSmall(Item item) => SetChoice.GetIsSmall(item.Bounds.Size, MinSize);

    private float SplitWeighting => SetChoice.GetSplitWeighting(gameMode.SceneMode == SceneMode.Silhouette, sceneModeInfo.SplitWeighting);

    /// <summary>A drag-and-drop set is offered in word levels of the main run until it has been done; otherwise it looks done.</summary>
    private List<Set> FilterInteractiveSets(IReadOnlyList<Set> sets)
    {
        var isSupported = !gameManager.IsUnlimitedMode && gameMode.SceneMode == SceneMode.Word && !gameMode.GetIsSequence();
        var playable = new List<Set>();
        foreach (var set in sets.OfType<InteractiveSet>())
        {
            var isPlayable = isSupported && set.Items.Exists(item => !playerItemCount.GetIsPreviouslyFound(item.Name));
            set.Items.OfType<InteractiveStartItem>().ToList().ForEach(start => start.SetPlayable(isPlayable));
            if (isPlayable)
            {
                playable.Add(set);
            }
        }

        return [.. playable, .. sets.Where(set => set is not InteractiveSet)];
    }

    private Set? SplitSetsWithinBounds(Set set) => SetChoice.Keep(set.Items, item => GetIsWithinBounds(item, clipTolerance)) switch
    {
        null => null,
        var inside when inside == set.Items => set,
        var inside => Reduce(set, inside),
    };

    private IEnumerable<Set> ApplySplit(Set set, float weighting)
    {
        if (!SetChoice.GetIsSplit(set is InteractiveSet, set.Count, weighting, random.NextSingle))
        {
            return [set];
        }

        return playerProgress.IsDebugItemsEnabled && gameManager.IsUnlimitedMode
            ? [.. set.Items.Select(item => item.Set = new Set(item.Name, new List<Item> { item }))]
            : [Reduce(set, [set.Items[random.Next(set.Count)]])];
    }

    /// <summary>A set of only some of its items. The others leave the picture, or they would be right answers that do not count.</summary>
    private static Set Reduce(Set set, List<Item> kept)
    {
        var reduced = new Set(SetChoice.GetCutId(set.Id, kept.ConvertAll(item => item.Name)), kept);
        set.Items.ForEach(item => item.Node.IsActive = kept.Contains(item));
        kept.ForEach(item => item.Set = reduced);
        return reduced;
    }

    private bool GetIsWithinBounds(Item item, float tolerance)
    {
        var clipShare = BoundsUtility.GetIntersectionPercentage(item.Bounds, clipBounds);
        log.LogFormat(LogType.Log, "item <b>{0}</b> {1:P} in clip bounds {2}", item.Name, clipShare, Verdict(clipShare >= tolerance));
        if (clipShare < tolerance)
        {
            return false;
        }

        var exclusionShare = BoundsUtility.GetIntersectionPercentage(item.Bounds, exclusionBounds);
        var isClear = exclusionShare < exclusionTolerance;
        log.LogFormat(LogType.Log, "item <b>{0}</b> {1:P} in exclusion bounds {2}", item.Name, exclusionShare, Verdict(isClear));
        return isClear
            && (item is not InteractiveStartItem start || (start.EndItem is { } target && clipBounds.Contains(target.Node.Position)));
    }

    private static string Verdict(bool isIn) => isIn ? "<color=green><b>IN</b></color>" : "<color=red><b>OUT</b></color>";

    private void SelectSets(List<Set> filteredSets)
    {
        var totalSets = SetChoice.GetTotalSets(playerProgress.IsDebugItemsEnabled, sceneModeInfo.TotalSets, filteredSets.Count);
        log.LogFormat(LogType.Log, "scene.Sets {0} filteredSets {1} totalSets {2}", scene.Sets.Count, filteredSets.Count, totalSets);
        var shuffled = filteredSets.Shuffle(random).ToList();
        var ordered = (GetCanUseMostFreq() ? playerItemCount.GetPreviouslyUsed(shuffled) : playerItemCount.GetLeastFreqUsedSets(shuffled))
            .ToList();
        if (isInteractiveInFirstGroup)
        {
            SetChoice.BringIntoFirstGroup(ordered, set => set is InteractiveSet, itemList.DisplayCount, random);
        }

        selectedSets = [.. ordered.Take(totalSets)];
    }

    private bool GetCanUseMostFreq() => SetChoice.GetIsKnownFirst(gameMode.SceneMode, gameMode.GetIsSequence());

    /// <summary>An item answers within its generous box, unless that overlaps another's; then its outline decides.</summary>
    private void SetupActiveItems()
    {
        var isMouse = !Engine.Host.Device.IsMobile;
        List<Item> armed = [.. activeItems, .. activeExtraItems];
        foreach (var item in armed)
        {
            var overlaps = armed.Exists(other => other != item && other.Bounds.Intersects(item.Bounds));
            item.SetCollider(usePolygon: isMouse && overlaps && !item.IsBoxOnly);
            item.SetDebugItem(showDebugItems && item is not HiddenItem, Color.Hex(item switch
            {
                SpecialItem => 0xff00ff,
                BonusItem => 0x0000ff,
                _ => 0x00ff00,
            }));
        }

        EnableItems(!IsPaused);
    }

    private void EnableItems(bool isEnabled)
    {
        foreach (var item in activeItems.Concat(activeExtraItems))
        {
            item.SetIsEnabled(isEnabled && (!item.IsClicked || item is InteractiveItem));
            if (item is SpecialItem or InteractiveItem)
            {
                item.Pause(!isEnabled);
            }
        }
    }
}
