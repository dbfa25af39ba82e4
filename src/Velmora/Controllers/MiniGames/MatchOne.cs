/*
 * Runs a matching board with falling columns: a click on an item is checked against the target
 * panels, and a match scores, clears the ground under the item and refills its column from above.
 * OnStarted builds the grid, the items and the panels in that order, since the targets are drawn
 * from what lies on the board. After that OnItemMouseDown leads to OnMatch or ShowMissClick, and
 * OnMatch goes on to DropItems and a new target once the item is gone. The drops, targets and
 * hints all work from the list boardItems.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.MatchOne;
using Brindlecove.Velmora.Views;
using Item = Brindlecove.Velmora.MiniGames.MatchOne.Item;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Pick the items that the panels ask for, until the ground under every tile has been cleared.</summary>
public sealed class MatchOne : MiniGameBase
{
    internal Views.MatchOne matchOneView = null!;
    internal MatchOneLayout layout = null!;
    internal MatchOneGrid grid = null!;

    /// <summary>The parent of the items and the effects, at the grid's origin.</summary>
    internal Node board = null!;

    internal Func<Item> itemTemplate = null!;
    internal Func<Component> itemFoundEffect = null!;
    internal Func<Component> missClickEffect = null!;

    /// <summary>The points for an item on cleared ground, and for one that clears its ground.</summary>
    internal int matchScore;

    internal int clearScore;

    /// <summary>The fades of the target panels.</summary>
    internal float fadeOutDuration;

    internal float fadeInDuration;
    internal float dropDuration;

    /// <summary>How much later than the one below it an item starts to fall.</summary>
    internal float dropDelay;

    internal Ease easing;

    private static readonly ILog log = LogManager.GetLogger("MatchOne");

    private readonly List<Item> boardItems = [];
    private ItemDraw draw = null!;
    private Item? hintItem;
    private Tween? hintTimeOut;

    private List<ItemInfo> Targets => [.. matchOneView.MatchPanels.Select(panel => panel.Target).OfType<ItemInfo>()];
    private int TilesRemain => grid.Tiles.Count(tile => !tile.IsClear);

    protected override void OnStarted()
    {
        // The choice replaces the field first, because the draw, the grid and later the miss
        // penalty read it.
        layout = ChooseLayout(layout);
        draw = new ItemDraw(layout, random);
        grid.Load(layout);
        grid.Tiles.ForEach(tile => AddBoardItem(tile.Node.LocalPosition).StandOn(tile));
        matchOneView.MatchPanels.ForEach(SetMatchPanel);
        matchOneView.HintButton.onClick.Set(OnHintButtonClicked);
        matchOneView.ShowScore(0, animate: false);
        matchOneView.ShowTilesRemain(TilesRemain, animate: false);
        Setup(matchOneView, OnFadeInComplete, OnPause);
    }

    private void OnPause(bool isInteractable)
    {
        foreach (var item in boardItems)
        {
            item.IsInteractable = isInteractable;
            item.ClearHighlight();
        }
    }

    /// <summary>
    /// Setup has left the view locked; play starts only here, after any first-time help has closed.
    /// </summary>
    protected override void OnFadeInComplete() => ShowHelp(() => matchOneView.IsInteractable = true);

    /// <summary>
    /// The draw is given the items already on the board, so the first call passes an empty list.
    /// The caller must then put the item on a tile, with StandOn or Drop, because the column and
    /// target code reads item.Tile.
    /// </summary>
    private Item AddBoardItem(Vector2 position)
    {
        var item = board.Spawn(itemTemplate);
        item.Setup(draw.GetNewBoardItem(boardItems.ConvertAll(other => other.Info)), OnItemMouseDown);
        item.Node.LocalPosition = position;
        boardItems.Add(item);
        return item;
    }

    private void SetMatchPanel(PanelMatchOne panel)
    {
        // Key false holds the items whose ground is still to be cleared. A lookup gives an empty
        // sequence for an absent key, so a board without cleared ground simply passes an empty
        // second list.
        var byGround = boardItems.ToLookup(item => item.Tile.IsClear, item => item.Info);
        panel.FadeIn(draw.GetNewTarget([.. byGround[false]], [.. byGround[true]], Targets), fadeInDuration);
    }

    private void OnItemMouseDown(Item item)
    {
        if (!IsPlaying)
        {
            return;
        }

        var panels = matchOneView.MatchPanels;
        // A panel that asks for this very item goes before a wild card. With one panel on A and
        // one on the wild card, a click on A uses up the first and a click on B the second.
        if ((panels.Find(panel => panel.Target == item.Info) ?? panels.Find(panel => panel.Target == draw.WildCard)) is not { } accepting)
        {
            ShowMissClick(item);
            return;
        }

        OnMatch(item, accepting);
        // OnMatch has already cleared the ground, so the win is seen at once, without waiting for
        // the column to fall.
        if (TilesRemain == 0)
        {
            ShowMiniGameCompleteDialogWithDelay().Forget();
        }
    }

    private void OnMatch(Item item, PanelMatchOne panel)
    {
        var (tile, position) = (item.Tile, item.Node.Position);
        log.LogFormat(LogType.Log, "match! {0} @ {1} is wild card {2}", item.Info.Id, tile.Name, panel.Target == draw.WildCard);
        PlaySfx("item_found");
        board.Spawn(itemFoundEffect).Node.Position = position;
        // Must be chosen before tile.Clear, after which the same test would see cleared ground.
        var points = tile.IsClear ? matchScore : clearScore;
        if (!tile.IsClear)
        {
            tile.Clear();
            matchOneView.ShowTilesRemain(TilesRemain, animate: false);
        }

        // The target is used up at once, and the column is closed until it has come to rest.
        panel.FadeOut(fadeOutDuration);
        // Comes before the item leaves boardItems, so that the lock reaches the matched item too.
        SetColumnInteractable(tile.Col, false);
        boardItems.Remove(item);
        item.Clear(() =>
        {
            // The refill joins boardItems first, so the next target is drawn with the new item
            // counted.
            DropItems(tile);
            SetMatchPanel(panel);
        });

        // This may add to the score as well, so the total is shown only after both sums are in.
        AddSpeedBonus(position);
        scoreFloatManager.ShowScore(points, position);
        score += points;
        matchOneView.ShowScore(score, animate: true);
        PlaySfx("KEP_item_found");
    }

    private void ShowMissClick(Item item)
    {
        board.Spawn(missClickEffect).Node.Position = item.Node.Position;
        if (layout.MissedPenalty > 0)
        {
            // The score stops at zero, and the loss floats up only if points are left: with a
            // penalty of 50, 200 becomes 150 and shows it, while 30 becomes 0 and does not.
            score = Math.Max(0, score - layout.MissedPenalty);
            matchOneView.ShowScore(score, animate: true);
            if (score > 0)
            {
                scoreFloatManager.ShowPenalty(layout.MissedPenalty, item.Node.Position);
            }
        }

        PlayOnly("item_missclick");
    }

    // Holes have no tiles, so the items pass over them.
    private void DropItems(Tile emptied)
    {
        // Relies on the grid listing a column by rising row: the emptied tile must come first and
        // the top one last.
        var column = grid.Tiles.FindAll(tile => tile.Col == emptied.Col && tile.Row >= emptied.Row);
        var newItem = AddBoardItem(grid.GetPosition(column[^1].Row + 1, emptied.Col));
        newItem.IsInteractable = false;
        newItem.FadeIn();

        // Each item falls to the tile at its own place in the list. With tiles in rows 2, 3 and 5
        // and row 2 emptied, the items from 3 and 5 and the new one from row 6 go to 2, 3 and 5,
        // starting at 0, 1 and 2 times dropDelay.
        List<Item> falling = [.. column.Skip(1).Select(tile => tile.Item!), newItem];
        var drop = NewSequence();
        foreach (var (place, item) in falling.Index())
        {
            drop.Insert(place * dropDelay, item.Drop(column[place], dropDuration, easing));
        }

        drop.OnComplete(() => SetColumnInteractable(emptied.Col, true));
    }

    private void SetColumnInteractable(int col, bool isInteractable) =>
        boardItems.FindAll(item => item.Tile.Col == col).ForEach(item => item.IsInteractable = isInteractable);

    private void OnHintButtonClicked()
    {
        // Stops the timer of the last hint, which would otherwise put out the new one early.
        ClearHint();
        var targets = Targets;
        var wanted = boardItems.FindAll(item => targets.Contains(item.Info));
        // The first tier that is not empty wins: wanted items that would clear ground, then any
        // wanted item, then the whole board if a wild card is up. If all are empty, no hint is
        // spent.
        List<Item>[] tiers = [wanted.FindAll(item => !item.Tile.IsClear), wanted, targets.Contains(draw.WildCard) ? boardItems : []];
        if (Array.Find(tiers, tier => tier.Count > 0) is { } candidates)
        {
            hintItem = candidates[random.Next(candidates.Count)];
            SpendHint(() => true);
            hintItem.ShowHint();
            hintTimeOut = Tween.After(this, hintTimer, ClearHint);
        }
    }

    private void ClearHint()
    {
        hintTimeOut?.Kill();
        hintItem?.ClearHighlight();
        hintItem = null;
    }
}
