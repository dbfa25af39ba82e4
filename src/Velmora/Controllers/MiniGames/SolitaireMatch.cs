/*
 * Turns taps on cards into matched pairs, on top of the shared card-game base that keeps the
 * score, the undo button and the outcome. OnSelected gets each tap and holds one card as the first
 * choice until another either matches it or takes its place. A matched pair scores at once and
 * goes to the undo box, which is handed OnDiscarded to refresh the counters and check whether the
 * game has ended.
 */
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.MiniGames.SolitaireMatch;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Clear the table by taking free cards of the same rank, two at a time.</summary>
public sealed class SolitaireMatch : SolitaireBase<SolitaireMatchLayout, Tableau>
{
    internal CardPile cardPile = null!;
    internal UndoBox undoBox = null!;

    /// <summary>The points for each card of a pair.</summary>
    internal int matchScore;

    private Card? selectedCard1;
    /// <summary>
    /// Counts the hints since the last OnUpdate. NextHint takes it modulo the number of pairs, so
    /// with three pairs the hints show pairs 0, 1, 2 and then 0 again.
    /// </summary>
    private int nextHint;

    protected override IUndo Discards => undoBox;
    protected override Vector2 DiscardsPosition => undoBox.Node.Position;

    protected override void OnCreated() => tableau.OnSelected = OnSelected;

    protected override void Deal()
    {
        // The base goes first because it shuffles the deck from which CreateCard takes the faces.
        base.Deal();
        cardPile.Setup(layout, CreateCard);
        undoBox.Setup(layout);
        selectedCard1 = null;
    }

    protected override void PrepareDealIn() => tableau.OnPreAnimIn(Vector2.Zero);

    protected override void OnFadeInComplete() => tableau.AnimIn([], () =>
    {
        solitaireView.ShowRemain(tableau.Count, animate: true);
        StartPlay();
    });

    protected override void OnUpdate()
    {
        base.OnUpdate();
        nextHint = 0;
        solitaireView.ShowRemain(tableau.Count, animate: false);
        solitaireView.ShowMatches(tableau.GetHints().Count, animate: false);
    }

    // The chosen card may be about to be covered.
    protected override void OnBeforeUndo()
    {
        base.OnBeforeUndo();
        selectedCard1?.ShowSelected(false);
        selectedCard1 = null;
    }

    protected override IReadOnlyList<Card> NextHint() =>
        tableau.GetHints() is { Count: > 0 } pairs && pairs[nextHint++ % pairs.Count] is var (first, second) ? [first, second] : [];

    protected override void OnComplete()
    {
        base.OnComplete();
        ShowMiniGameCompleteDialogWithDelay().Forget();
    }

    private void OnSelected(Card card)
    {
        ClearHints();
        card.ShowHighlight(false);
        if (selectedCard1 == card)
        {
            // Only the look changes: it is still the first card of the next pair.
            card.ShowSelected(!card.IsSelected);
            return;
        }

        // The old choice loses its look either way: a match uses it up, and a mismatch makes the
        // new card the first choice.
        selectedCard1?.ShowSelected(false);
        if (selectedCard1 is { } first && layout.MatchRule.GetIsMatch(first, card))
        {
            selectedCard1 = null;
            UpdateScore(card.Node.Position, 2 * matchScore, 0);
            undoBox.Discard(first, card, matchScore, OnDiscarded);
            tableau.UpdateCards(notifyLate: false);
        }
        else
        {
            selectedCard1 = card;
            card.ShowSelected(true);
        }
    }
}
