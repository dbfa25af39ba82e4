using Brindlecove.Velmora.MiniGames.Match3;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Match3
{
    /// <summary>Drawn for two tiles side by side.</summary>
    internal Func<Hint> hintTemplate = null!;

    private List<TilePair> availableMatches = [];
    private int nextHint;
    private Hint? hint;
    private Routine? showHintRoutine;

    private void FindAllAvailableMatches() => (availableMatches, nextHint) = (Board.FindSwaps(), 0);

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
        if (GetHintPair() is { } pair)
        {
            ClearHint();
            SpendHint(() => availableMatches.Count > 0);
            EnableHint(pair);
            showHintRoutine = StartRoutine(ShowHintTimer(pair));
        }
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

    private void ClearHint()
    {
        showHintRoutine?.Stop();
        hint?.Clear();
        hint = null;
    }
}
