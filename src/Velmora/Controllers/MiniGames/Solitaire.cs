using System.Globalization;
using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.Solitaire;
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using static Brindlecove.Velmora.MiniGames.SolitaireBase.SolitaireBaseLayout;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Clear the peaks by playing cards one rank above or below the waste pile's.</summary>
[CommandPrefix("solitaire.")]
public sealed class Solitaire : SolitaireBase<SolitaireLayout, Tableau>
{
    internal Reserve reserve = null!;
    internal Wastepile wastepile = null!;

    private const string TitleTerm = "GAMEMODE_SOLITAIRE";
    private const string InvalidNoticeCounter = "solitaire_invalid";
    private const float Tick = 0.5f;

    private static readonly ILog log = LogManager.GetLogger("Solitaire");

    /// <summary>What the hints have not yet shown of the stored solution; nothing once the player has left it.</summary>
    private Queue<SolutionStep> steps = [];

    private Card? stepHint;
    private float time;

    /// <summary>The moves as they were when the table last changed; none before the first.</summary>
    private List<Card?>? availableHints;

    /// <summary>The developer's outlines of the moves on offer, while they are shown.</summary>
    private List<Node>? hintOutlines;

    protected override IUndo Discards => wastepile;
    protected override Vector2 DiscardsPosition => wastepile.Node.Position;

    protected override string? Defeat =>
        IsTimed && time <= 0 ? "OUT_OF_TIME"
        : !wastepile.IsMoving && GetHints() is [null] ? "OUT_OF_MOVES"
        : null;

    // The list names the reserve's place even when the reserve is empty, so the button comes back once the moves are known.
    protected override bool IsHintAvailable => availableHints is { Count: > 0 };

    private bool IsTimed => layout.Goal.HasFlag(GoalFlag.WithinTime);

    protected override void OnCreated()
    {
        tableau.SetCallbacks(UpdateScore, OnInvalidSelection);
        reserve.SetCallbacks(OnDrawn, UpdateScore);
        wastepile.OnDiscarded = () =>
        {
            reserve.EnableTopmost();
            OnDiscarded();
        };
    }

    protected override void Deal()
    {
        reserve.Clear();
        wastepile.Clear();
        base.Deal();
        wastepile.Setup(layout, CreateCard);
        reserve.Setup(layout, CreateCard);
        (steps, stepHint, time) = (new(layout.Steps), null, layout.TimeLimit);
    }

    protected override void PrepareDealIn()
    {
        tableau.OnPreAnimIn(reserve.Node.Position);
        reserve.OnPreAnimIn();
    }

    protected override void OnFadeInComplete()
    {
        solitaireView.ShowRemain(reserve.Count, animate: true);
        tableau.AnimIn(reserve.Cards, () =>
        {
            ShowHelp(ShowGoal);

            // The goal follows the help at once, and the blur should not flicker in between.
            dialogHelp.CanCloseBlurPanel = false;
        });
    }

    protected override void StartPlay()
    {
        reserve.EnableTopmost();
        wastepile.TurnUpFoundation();
        if (IsTimed)
        {
            StartRoutine(CountDown());
        }

        base.StartPlay();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        solitaireView.ShowRemain(reserve.Count, animate: false);
        availableHints = GetHints();
        solitaireView.ShowMatches(availableHints.Count, animate: false);
        if (hintOutlines is not null)
        {
            OutlineHints();
        }
    }

    protected override void EnableCards(bool isInteractable)
    {
        base.EnableCards(isInteractable);
        reserve.OnPause(isInteractable);
    }

    protected override void ClearHints()
    {
        base.ClearHints();
        reserve.Topmost?.ShowHint(false);
    }

    // The stored solution is followed for as long as the player makes each move that a hint has shown.
    protected override IReadOnlyList<Card> NextHint()
    {
        var available = GetHints();
        if ((stepHint is null || stepHint == wastepile.Top) && steps.TryDequeue(out var step))
        {
            stepHint = (step.IsTableau ? tableau.Cards : reserve.Cards)[step.Index];
            if (step.IsTableau)
            {
                log.LogFormat(LogType.Log, "tableau {0} - {1}", stepHint.Face.Suit, stepHint.Rank);
            }
            else
            {
                log.LogFormat(LogType.Log, "reserve {0} - {1}, {2}", stepHint.Face.Suit, stepHint.Rank, reserve.Topmost);
            }

            if (available.Contains(stepHint))
            {
                return [stepHint];
            }
        }

        steps.Clear();
        return available is [{ } first, ..] ? [first] : [];
    }

    protected override void OnComplete()
    {
        base.OnComplete();
        StopAllRoutines();
        reserve.CountRemain(ShowMiniGameCompleteDialog);
    }

#pragma warning disable IDE0051 // The console finds its commands by reflection.
    [Command("complete")]
    private void Complete()
    {
        if (IsPlaying)
        {
            OnComplete();
        }
    }

    [Command("show-hints")]
    private void ToggleHintOutlines()
    {
        if (hintOutlines is null)
        {
            hintOutlines = [];
            OutlineHints();
        }
        else
        {
            hintOutlines.ForEach(outline => outline.DestroyNow());
            hintOutlines = null;
        }
    }
#pragma warning restore IDE0051

    /// <summary>Draws a box around each move on offer, as each card lies.</summary>
    private void OutlineHints()
    {
        hintOutlines!.ForEach(outline => outline.DestroyNow());
        hintOutlines.Clear();
        foreach (var card in availableHints?.OfType<Card>() ?? [])
        {
            var outline = card.Node.AddChild("hint outline");
            outline.Size = card.Node.Size;
            outline.Add(new Shape { Color = HintColor, StrokeWidth = 8 });
            hintOutlines.Add(outline);
        }
    }

    /// <summary>The cards that can be played or, when there is none, the one to draw: none when the reserve is empty too.</summary>
    private List<Card?> GetHints() => tableau.GetHints() is { Count: > 0 } playable ? [.. playable] : [reserve.Topmost];

    private void ShowGoal()
    {
        if (skipDialogs)
        {
            StartPlay();
            return;
        }

        var (min, sec) = Views.SolitaireBase.SplitTime(layout.TimeLimit);
        var (points, clock) = (config.FormatNumber(layout.MinScore), $"{min:D2}:{sec:D2}");
        var goal = (layout.Goal.HasFlag(GoalFlag.MinScore), IsTimed) switch
        {
            (true, true) =>
                string.Format(CultureInfo.InvariantCulture, Terms.Translate("SOLITAIRE_GOAL_MIN_SCORE_WITHIN_TIME"), points, clock),
            (true, false) => string.Format(CultureInfo.InvariantCulture, Terms.Translate("SOLITAIRE_GOAL_MIN_SCORE"), points),
            (false, true) => string.Format(CultureInfo.InvariantCulture, Terms.Translate("SOLITAIRE_GOAL_WITHIN_TIME"), clock),
            (false, false) => Terms.Translate("SOLITAIRE_GOAL_CLEAR_ALL_CARDS"),
        };
        dialogNotification.Load().SetTitle(Terms.Translate(TitleTerm)).SetBody(goal).OnAfterClose(_ => StartPlay()).Open();
    }

    // The clock runs on under dialogs.
    private IEnumerator<Wait> CountDown()
    {
        while (time > 0 && !IsLeaving)
        {
            yield return Wait.Seconds(Tick);
            solitaireView.ShowTime(time -= Tick);
        }

        CheckOutcome();
    }

    private void OnDrawn()
    {
        tableau.ComboBonus = 0;
        tableau.ClearHints();
    }

    private void OnInvalidSelection(Card card)
    {
        if (playerProgress.GetDialogOpenedCount(InvalidNoticeCounter) != 0)
        {
            card.DoShake();
            return;
        }

        Pause();
        dialogNotification.Load(TitleTerm, "SOLITAIRE_INVALID").OnAfterClose(_ =>
        {
            playerProgress.SetDialogOpenedCount(InvalidNoticeCounter, 1);
            Resume();
        }).Open();
    }
}
