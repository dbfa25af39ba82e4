using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.Solitaire;

public sealed class Tableau : TableauBase
{
    internal Wastepile wastepile = null!;
    internal int matchScore;

    /// <summary>How much more each play of a run earns than the one before.</summary>
    internal int comboBonusInc;

    private ScoreHandler onMatch = null!;
    private Action<Card> onInvalidSelection = null!;

    /// <summary>What the next play earns on top. An undo does not lower it.</summary>
    public int ComboBonus { get; set; }

    public void SetCallbacks(ScoreHandler onMatchAction, Action<Card> onInvalidSelectionAction) =>
        (onMatch, onInvalidSelection) = (onMatchAction, onInvalidSelectionAction);

    /// <summary>The cards that can be played.</summary>
    public List<Card> GetHints() => GetFaceUpCards().FindAll(card => MatchRule.GetIsMatch(wastepile.Top!, card));

    public override void Clear()
    {
        base.Clear();
        ComboBonus = 0;
    }

    /// <summary>The card is back on the tableau as soon as it is taken back.</summary>
    public override void RestoreCard(Card card) => OnPreRestoreCard(card);

    protected override void OnCardSelected(Card card)
    {
        if (!MatchRule.GetIsMatch(wastepile.Top!, card))
        {
            onInvalidSelection(card);
            return;
        }

        onMatch(card.Node.Position, matchScore, ComboBonus);
        wastepile.Take(card, matchScore + ComboBonus);
        ComboBonus += comboBonusInc;
        ClearHints();
        UpdateCards(notifyLate: false);
    }
}
