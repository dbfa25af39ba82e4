using Brindlecove.Velmora.MiniGames.Match3;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Match3
{
    /// <summary>Drawn for two tiles side by side.</summary>
    internal Func<Hint> hintTemplate = null!;

    // The boxes of the debug view, over the tile that would move and over the one that it would swap with.
    private static readonly Color match1 = new(0, 1, 0, 0.25f);
    private static readonly Color match2 = new(1, 1, 0, 0.25f);

    private List<TilePair> availableMatches = [];
    private int nextHint;
    private Hint? hint;
    private Routine? showHintRoutine;
    private bool showDebugInfo;
    private Node? debugView;

    private void FindAllAvailableMatches()
    {
        (availableMatches, nextHint) = (Board.FindSwaps(), 0);
        DrawDebugInfo();
    }

    /// <summary>Marks every swap that would match, for the developer; it changes nothing in play.</summary>
    [Command("debug")]
    internal string ToggleDebugInfo()
    {
        showDebugInfo = !showDebugInfo;
        DrawDebugInfo();
        return showDebugInfo ? $"{availableMatches.Count} swaps would match" : "";
    }

    private void DrawDebugInfo()
    {
        debugView?.DestroyNow();
        debugView = null;
        if (!showDebugInfo)
        {
            return;
        }

        debugView = overlay.AddChild("debug");
        foreach (var pair in availableMatches)
        {
            Box(pair.First, match1);
            Box(pair.Second, match2);
        }

        void Box(BoardTile tile, Color color)
        {
            var box = debugView.AddChild("box").Sized(match3Grid.TileSize.X, match3Grid.TileSize.Y);
            box.LocalPosition = match3Grid.GridToLocal(tile.Row, tile.Col);
            box.Add(new Shape { Color = color });
        }
    }

    private void UpdateHintButton()
    {
        var canUseHint = GetCanUseHint(availableMatches.Count > 0);
        match3View.SetupHint(canUseHint, forceOverride: true);
        match3View.HintButton.interactable = canUseHint && !match3View.IsHintCoolingDown;
    }

    private void ShowTutorialHint()
    {
        var (a, b) = (layout.HintA!, layout.HintB!);
        EnableHint(new TilePair(Board.GetTileAt(a.Row, a.Col)!, Board.GetTileAt(b.Row, b.Col)!));
        match3View.HintButton.interactable = false;
    }

    private void OnHintButtonClicked()
    {
        PlaySfx("click");
        ShowHint();
    }

    internal void ShowHint()
    {
        if (GetHintPair() is not { } pair)
        {
            return;
        }

        showHintRoutine?.Stop();
        DisableHint(isImmediate: true);
        SpendHint(() => availableMatches.Count > 0);
        EnableHint(pair);
        showHintRoutine = StartRoutine(ShowHintTimer(pair));
    }

    // The list is that of the last settled board, so in a cascade some of its swaps no longer work.
    private TilePair? GetHintPair()
    {
        for (var tried = 0; tried < availableMatches.Count; tried++)
        {
            var pair = availableMatches[nextHint++ % availableMatches.Count];
            if (pair.GetIsValid() && Board.GetSwaps(pair.First).Any(swap => swap.Second == pair.Second))
            {
                return pair;
            }
        }

        return null;
    }

    private void EnableHint(TilePair pair)
    {
        hint = overlay.Spawn(hintTemplate);
        (hint.Node.Position, hint.Node.Rotation) = (GetCentre([pair.First, pair.Second]), pair.First.Row == pair.Second.Row ? 0 : 90);
    }

    private IEnumerator<Wait> ShowHintTimer(TilePair pair)
    {
        for (var t = hintTimer; t > 0 && pair.GetIsValid(); t -= IsInteractable ? Engine.Clock.Delta : 0)
        {
            yield return Wait.NextFrame;
        }

        ClearHint();
    }

    /// <summary>Takes the marker away at once, or plays it out.</summary>
    private void DisableHint(bool isImmediate)
    {
        if (hint is not { } marker)
        {
            return;
        }

        if (isImmediate)
        {
            marker.Node.DestroyNow();
            hint = null;
        }
        else
        {
            // A marker that is still playing out is not the one that a later hint shows.
            marker.Clear(() => hint = hint == marker ? null : hint);
        }
    }

    private void ClearHint()
    {
        showHintRoutine?.Stop();
        DisableHint(isImmediate: false);
    }
}
