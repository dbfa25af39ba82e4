using Brindlecove.Velmora.MiniGames.SolitaireBase;
using static Brindlecove.Velmora.Game.GameManager;
using static Brindlecove.Velmora.MiniGames.SolitaireBase.SolitaireBaseLayout;

namespace Brindlecove.Velmora.Controllers;

/// <summary>What the card games share: the deal, the score, undoing, and how a game is won, lost and dealt again.</summary>
public abstract class SolitaireBase<TLayout, TTableau> : MiniGameBase
    where TLayout : SolitaireBaseLayout
    where TTableau : TableauBase
{
    internal Views.SolitaireBase solitaireView = null!;
    internal TLayout layout = null!;
    internal TTableau tableau = null!;
    internal Func<Card> cardTemplate = null!;
    internal CardDeck deck = null!;

    /// <summary>For the tools that make levels: whether they build the overlap graph, and how the solver searches.</summary>
    internal bool isBuildingGraph = false;

    internal int attempts = 0;
    internal int parallelism = 0;

    /// <summary>The outline of a move on offer, where the developer's view of the table shows them.</summary>
    internal static readonly Color HintColor = new(1, 235 / 255f, 4 / 255f, 0.5f);

    [Inject] private readonly DialogRestartOrMap dialogRestartOrMap = null!;

    private Deck undealt = null!;
    private bool isUndoing;

    /// <summary>Where the played cards go.</summary>
    protected abstract IUndo Discards { get; }

    protected abstract Vector2 DiscardsPosition { get; }

    /// <summary>The term of the reason why the game is lost while cards are still on the tableau, if it is.</summary>
    protected virtual string? Defeat => null;

    protected override void OnStarted()
    {
        layout = ChooseLayout(layout);
        tableau.OnUpdate = OnUpdate;
        Deal();
        PrepareDealIn();
        solitaireView.HintButton.onClick.Set(OnHintButtonClicked);
        solitaireView.UndoButton.onClick.Set(OnUndoButtonClicked);
        solitaireView.ShowRemain(0, animate: false);
        solitaireView.ShowMatches(0, animate: false);
        OnPause(false);
        Setup(solitaireView, OnFadeInComplete, OnPause);
    }

    /// <summary>Clears the table, and lays out the tableau. A game adds its piles.</summary>
    protected virtual void Deal()
    {
        (undealt, score, isUndoing) = (layout.Shuffle(layout.Seed), 0, false);
        tableau.Clear();
        tableau.Setup(layout, CreateCard);
        solitaireView.Setup(layout.Goal, layout.MinScore, layout.TimeLimit);
        solitaireView.ShowScore(score, animate: false);
        solitaireView.UndoButton.interactable = false;
    }

    protected abstract void PrepareDealIn();

    protected virtual void StartPlay()
    {
        tableau.UpdateCards(notifyLate: true);
        Resume();
    }

    protected Card CreateCard(Node parent, CardInfoBase? description, int drawOrder)
    {
        var card = parent.Spawn(cardTemplate);
        card.Setup(layout.CardBack, drawOrder);
        if (description is not null)
        {
            card.SetFace(undealt.DealCard(description)!, deck);
        }

        return card;
    }

    /// <summary>Brings the undo button and the counters up to date.</summary>
    protected virtual void OnUpdate() => solitaireView.UndoButton.interactable = Discards.CanUndo;

    protected virtual void EnableCards(bool isInteractable) => tableau.OnPause(isInteractable);

    protected virtual void ClearHints() => tableau.ClearHints();

    protected virtual void OnBeforeUndo() => ClearHints();

    /// <summary>Whether the hint button comes back after its cool-down, as far as this game is concerned.</summary>
    /// <remarks>A table without a move can get one back by an undo or a new deal, so as a rule it does.</remarks>
    protected virtual bool IsHintAvailable => true;

    /// <summary>The cards to point at; none when there is no move.</summary>
    protected abstract IReadOnlyList<Card> NextHint();

    protected virtual void OnComplete()
    {
        IsCompleted = true;
        PlaySfx("card_win");
        EnableCards(false);
    }

    protected void UpdateScore(Vector2 position, int points, int comboBonus)
    {
        scoreFloatManager.ShowScore(points, position);
        if (comboBonus > 0)
        {
            scoreFloatManager.ShowComboBonus(comboBonus, position);
        }

        score += points + comboBonus;
        solitaireView.ShowScore(score, animate: true);
    }

    protected void OnDiscarded()
    {
        OnUpdate();
        CheckOutcome();
    }

    /// <summary>Ends a game that is won or lost. Under a dialog it does nothing, and is run again when play goes on.</summary>
    protected void CheckOutcome()
    {
        if (!IsPlaying || (tableau.IsComplete && Discards.IsMoving))
        {
            return;
        }

        var isScoreTooLow = layout.Goal.HasFlag(GoalFlag.MinScore) && score < layout.MinScore;
        if ((tableau.IsComplete ? (isScoreTooLow ? "SCORE_TOO_LOW" : null) : Defeat) is { } defeat)
        {
            ShowRestartOrMap(defeat);
        }
        else if (tableau.IsComplete)
        {
            OnComplete();
        }
    }

    private void OnPause(bool isInteractable)
    {
        EnableCards(isInteractable && !isUndoing);
        if (isInteractable)
        {
            CheckOutcome();
        }
    }

    private void OnHintButtonClicked()
    {
        ClearHints();
        if (!isUndoing && NextHint() is { Count: > 0 } cards)
        {
            foreach (var card in cards)
            {
                card.ShowHint(true);
            }

            SpendHint(() => IsHintAvailable);
        }
    }

    // No card takes a tap until the undone ones are back, since it may be about to be covered by them.
    private void OnUndoButtonClicked()
    {
        if (Discards.IsMoving || !Discards.CanUndo)
        {
            return;
        }

        OnBeforeUndo();
        isUndoing = true;
        EnableCards(false);
        if (Discards.Undo(OnRestore) is > 0 and var points)
        {
            UpdateScore(DiscardsPosition, -points, 0);
        }
    }

    private void OnRestore()
    {
        isUndoing = false;
        tableau.RestoreCards();
        EnableCards(IsPlaying);
    }

    private void ShowRestartOrMap(string term)
    {
        StopAllRoutines();
        Pause();
        dialogRestartOrMap.Load().SetTitle(Terms.Translate(term)).SetBody(Terms.Translate($"{term}_DESCRIPTION")).OnAfterClose(question =>
        {
            if (question.Result == DialogRestartOrMap.DialogResult.Restart)
            {
                Deal();
                StartPlay();
            }
            else
            {
                ReturnToMap(question.Result == DialogRestartOrMap.DialogResult.Skip ? ReturnState.Skipped : ReturnState.Aborted);
            }
        }).Open();
    }
}
