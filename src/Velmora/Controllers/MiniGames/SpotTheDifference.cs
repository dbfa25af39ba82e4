/*
 * Runs a find-the-differences game over two spawned copies of one scene. OnStarted picks the
 * layout, sets up both copies and fills selectedItems, and presses count only after the fade-in
 * and the help. A press is mapped from screen to world on each side and tested against the items
 * left; a hit scores, leaves selectedItems and stays in activeItems until its found look ends.
 * When a look ends with selectedItems empty, the completion dialog follows.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames.SpotTheDifference;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Two copies of a part of the location's picture, and a few things that are in only one of them.</summary>
[CommandPrefix("std.")]
public sealed partial class SpotTheDifference : MiniGameBase
{
    internal Views.SpotTheDifference stdView = null!;
    internal Views.SpotTheDifferenceCursorRegion spotTheDifferenceCursorRegion = null!;
    internal SpotTheDifferenceLayout layout = null!;

    /// <summary>The picture for where there is no location.</summary>
    internal Func<Game.Scene> scenePrefab = null!;

    /// <summary>Their cameras stand so far apart that neither sees the other's copy.</summary>
    internal CameraView leftSide = null!;

    internal CameraView rightSide = null!;
    internal Func<ParticleHelper> foundFx = null!;
    internal Func<ParticleHelper> hintEffect = null!;
    internal int itemScore;

    private const float HintEndingSpeed = 3;

    private static readonly ILog log = LogManager.GetLogger("SpotTheDifference");

    private readonly List<Item> selectedItems = [];

    /// <summary>Those whose found look is running.</summary>
    private readonly List<Item> activeItems = [];

    /// <summary>
    /// The place in selectedItems of the next hint. Finds shorten that list, so ShowHint checks the
    /// index against the count before using it.
    /// </summary>
    private int hintIndex;
    private Item? hintItem;
    private ParticleHelper? hintFx;

    /// <summary>The differences still to find, each as the copy that is shown.</summary>
    public IReadOnlyList<Item> SelectedItems => selectedItems;

    /// <summary>The side that shows an item.</summary>
    public CameraView SideOf(Item item) => item.Node.IsWithin(leftScene.Node) ? leftSide : rightSide;

    protected override void OnStarted()
    {
        // Must come before SetupScene, which spawns both copies from this prefab.
        scenePrefab = gameManager.GetScenePrefabForMiniGame() ?? scenePrefab;
        layout = ChooseLayout(layout);
        (leftScene, rightScene) = (SetupScene(leftSide.Camera), SetupScene(rightSide.Camera));
        SetupItems();

        stdView.HintButton.onClick.Set(ShowHint);
        stdView.ShowRemain(selectedItems.Count, animate: false);
        stdView.ShowScore(0, animate: false);
        spotTheDifferenceCursorRegion.ClickedEvent += OnClickedEvent;
        OnPause(false);
        Setup(stdView, OnFadeInComplete, OnPause);
    }

    protected override void OnFadeInComplete() => ShowHelp(Resume);

    private void OnPause(bool isInteractable)
    {
        activeItems.ForEach(item => item.Pause(!isInteractable));
        spotTheDifferenceCursorRegion.Node.IsActive = isInteractable;
        // A hint effect is destroyed by a pause, not paused like the found looks, so the next hint
        // after it can spawn a new one.
        if (!isInteractable && hintFx.IsAlive())
        {
            hintFx.Node.Destroy();
        }
    }

    private void OnClickedEvent(Vector2 leftScreenPosition, Vector2 rightScreenPosition)
    {
        // The right side is tried only when the left one gives nothing, so one press finds at most
        // one item.
        if ((GetItemFromSide(leftSide, leftScreenPosition) ?? GetItemFromSide(rightSide, rightScreenPosition)) is { } item)
        {
            ShowFound(item);
        }
    }

    private Item? GetItemFromSide(CameraView side, Vector2 screenPosition)
    {
        var rect = side.Node.Rect;
        var local = side.Node.FromScreen(screenPosition) - rect.Min;
        // Turns the point into a share of the side's rectangle: 100 across a width of 400 gives
        // 0.25. A point outside is clamped to the edge, and an empty rectangle gives 0 instead of
        // a division by zero.
        var normalized = Vector2.Clamp(
            new Vector2(rect.Width > 0 ? local.X / rect.Width : 0, rect.Height > 0 ? local.Y / rect.Height : 0), Vector2.Zero, Vector2.One);
        var position = side.Camera.ViewportToWorld(normalized);
        log.LogFormat(
            LogType.Log, "side {0} screenPosition {1} rect {2} normalized {3} position {4}",
            side.Node.Name, screenPosition, rect, normalized, position);
        // The list mixes items from both copies, but the world position lies in this side's camera
        // view, so only those shown there can match. Where bounds overlap, the first in the list
        // wins.
        var item = selectedItems.Find(item => item.Node.IsActiveInHierarchy && item.Bounds.Contains(position));
        if (item is not null)
        {
            log.LogFormat(LogType.Log, "item {0} bounds {1}", item.Name, item.Bounds);
        }

        return item;
    }

    private void ShowFound(Item item)
    {
        var position = item.Node.LocalPosition;
        PlaySfx("item_found");
        scoreFloatManager.ShowScore(itemScore, position);
        score += itemScore;
        stdView.ShowScore(score, animate: true);
        log.LogFormat(LogType.Log, "item {0} position {1}", item, position);
        // The copies come from one prefab, so the same local position marks the same spot in both,
        // and the effect plays on each.
        leftScene.Node.Spawn(foundFx).Node.LocalPosition = rightScene.Node.Spawn(foundFx).Node.LocalPosition = position;
        // Only the effect that points at this item is hurried to its end; a hint for another item
        // plays on.
        if (item == hintItem && hintFx.IsAlive())
        {
            hintFx.SetPlaybackSpeed(HintEndingSpeed);
        }

        // Removed before the look starts, so that a second press cannot score the item again,
        // while activeItems lets a pause still reach it.
        selectedItems.Remove(item);
        activeItems.Add(item);
        item.ShowFound(_ => OnFoundComplete(item));
        stdView.ShowRemain(selectedItems.Count, animate: false);
    }

    private void OnFoundComplete(Item item)
    {
        activeItems.Remove(item);
        if (selectedItems.Count == 0)
        {
            OnComplete();
        }
    }

    /// <summary>
    /// Besides OnFoundComplete, the console can call this, so differences may still be left.
    /// </summary>
    [Command("complete")]
    private void OnComplete()
    {
        spotTheDifferenceCursorRegion.Node.IsActive = false;
        ShowMiniGameCompleteDialogWithDelay().Forget();
    }

    // Hints walk through the differences, and one that comes while another still shows only moves the walk on.
    private void ShowHint()
    {
        if (selectedItems.Count == 0)
        {
            return;
        }

        // With the index at 4 and three items left after some finds, the walk starts again at 0.
        hintIndex = hintIndex < selectedItems.Count ? hintIndex : 0;
        var item = selectedItems[hintIndex++];
        if (!hintFx.IsAlive())
        {
            PlaySfx("hint");
            SpendHint(() => selectedItems.Count > 0);
            (hintItem, hintFx) = (item, item.Node.Parent!.Spawn(hintEffect));
            (hintFx.Node.Name, hintFx.Node.LocalPosition) = ($"hint_{item.Name}", item.Node.LocalPosition);
        }
    }
}
