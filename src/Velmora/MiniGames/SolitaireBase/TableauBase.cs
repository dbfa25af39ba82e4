using Brindlecove.LogKit;

namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>The laid-out cards. Those that nothing covers lie face up.</summary>
public abstract class TableauBase : CardHierarchyBase
{
    private static readonly ILog log = LogManager.GetLogger("TableauBase");

    internal float moveDuration;
    internal float rotateDuration;
    internal float moveDelay;
    internal float flipDuration;

    /// <summary>For a card that is covered again.</summary>
    internal float flipDurationFast;

    /// <summary>Between the flips of cards that come free together.</summary>
    internal float stepDelay;

    private readonly List<Card> cards = [];
    private readonly HashSet<Card> active = [];
    private SolitaireBaseLayout layout = null!;

    /// <summary>In the order of the deal, the discarded ones too.</summary>
    public IReadOnlyList<Card> Cards => cards;

    public MatchRuleBase MatchRule => layout.MatchRule;
    public bool IsComplete => active.Count == 0 && !cards.Exists(card => card.IsLocked);

    /// <summary>Told when cards have begun to turn, or have turned.</summary>
    public Action? OnUpdate { get; set; }

    public void Setup(SolitaireBaseLayout level, CardFactory createCard)
    {
        layout = level;
        foreach (var info in layout.Layout)
        {
            var card = createCard(Node, info, info.Order);
            log.LogFormat(LogType.Log, "create tableau {0}", card);
            (card.Origin, card.Node.LocalPosition, card.Node.Rotation) = (this, info.Placement, info.Angle);
            card.GraphNode = layout.Nodes.ElementAtOrDefault(cards.Count);
            card.SetCallbacks(OnCardSelected);
            OnCreateCard(card);
            cards.Add(card);
            active.Add(card);
        }
    }

    public override void Clear()
    {
        StopAllRoutines();
        cards.Clear();
        active.Clear();
        base.Clear();
    }

    public override void OnPreDiscardCard(Card card) => active.Remove(card);

    public override void OnPreRestoreCard(Card card) => active.Add(card);

    public override void OnPostRestoreCard(Card card) => card.ShowShadow(true);

    /// <summary>Gathers the cards in one place, the first on top, ready to be dealt.</summary>
    public void OnPreAnimIn(Vector2 start)
    {
        foreach (var (index, card) in cards.Index())
        {
            var sortOrder = 20 * cards.Count + Pile.FlyingOrder - index;
            card.PreAnimIn(start, index * moveDelay, moveDuration, rotateDuration, sortOrder, isShadowEnabled: true);
        }
    }

    /// <summary>Deals its own cards, and some others along with them.</summary>
    public void AnimIn(IEnumerable<Card> others, Action onComplete) =>
        StartRoutine(WaitForUpdate([.. cards.Concat(others).Select(card => card.AnimIn())], onComplete));

    public void OnPause(bool isInteractable) => cards.ForEach(card => card.IsPaused = !isInteractable);

    public void ClearHints() => cards.ForEach(card => card.ShowHint(false));

    /// <summary>The card whose hint shows, of which there is one at most.</summary>
    public Card? GetSelectedHint() => cards.Find(card => card.IsHint);

    public List<Card> GetFaceUpCards() => cards.FindAll(card => !card.IsLocked && active.Contains(card) && card.IsFaceUp);

    /// <summary>Turns up the cards that have come free. They count as face up at once.</summary>
    public void UpdateCards(bool notifyLate)
    {
        List<Tween> flips =
        [
            .. cards.FindAll(card => active.Contains(card) && !card.IsFaceUp && GetIsFree(card))
                .Select((card, index) => card.DoFlip(flipDuration, index * stepDelay, isFaceUp: true, () => card.IsInteractable = true)),
        ];
        if (notifyLate)
        {
            StartRoutine(WaitForUpdate(flips, OnUpdate));
        }
        else
        {
            OnUpdate?.Invoke();
        }
    }

    /// <summary>Turns down the cards that are covered again.</summary>
    public void RestoreCards()
    {
        var flips = GetFaceUpCards().FindAll(card => !GetIsFree(card))
            .ConvertAll(card => card.DoFlip(flipDurationFast, 0, isFaceUp: false, () => card.IsInteractable = false));
        StartRoutine(WaitForUpdate(flips, OnUpdate));
    }

    protected virtual void OnCreateCard(Card card)
    {
    }

    protected abstract void OnCardSelected(Card card);

    private static IEnumerator<Wait> WaitForUpdate(List<Tween> animations, Action? onComplete)
    {
        yield return Wait.Until(() => !animations.Exists(animation => animation.IsActive));
        onComplete?.Invoke();
    }

    private bool GetIsFree(Card card) =>
        !card.IsLocked && !layout.Nodes[cards.IndexOf(card)].NodesAbove.Any(above => active.Contains(cards[above]));
}
