using Brindlecove.LogKit;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.Solitaire;

/// <summary>The face-down cards to draw from. They fan out to the left beneath the top one.</summary>
public sealed class Reserve : CardHierarchyBase
{
    private static readonly ILog log = LogManager.GetLogger("Reserve");

    internal Wastepile wastepile = null!;
    internal float moveDuration;
    internal float moveDelay;
    internal float flipDuration;
    internal float scaleDuration;
    internal float countDelay;
    internal float spacing;

    /// <summary>The points for each card that a won game has not needed.</summary>
    internal int remainScore;

    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    private readonly List<Card> dealtPile = [];
    private Action onDrawn = null!;
    private ScoreHandler onMatch = null!;

    /// <summary>As dealt, the drawn cards too.</summary>
    public IReadOnlyList<Card> Cards => dealtPile;

    public Card? Topmost => Count > 0 ? Node.Children[0].Require<Card>() : null;
    public override bool CanRotate => false;

    public void SetCallbacks(Action onDrawnAction, ScoreHandler onMatchAction) => (onDrawn, onMatch) = (onDrawnAction, onMatchAction);

    public void Setup(SolitaireLayout layout, CardFactory createCard)
    {
        foreach (var (index, description) in layout.Reserve.Index())
        {
            var card = createCard(Node, description, layout.Reserve.Count - index);
            log.LogFormat(LogType.Log, "create reserve {0}", card);
            (card.Origin, card.Node.LocalPosition) = (this, new Vector2(-index * spacing, 0));
            card.ShowShadow(false);
            card.SetCallbacks(OnCardSelected);
            dealtPile.Add(card);
        }
    }

    public override void Clear()
    {
        dealtPile.Clear();
        base.Clear();
    }

    public void OnPreAnimIn()
    {
        foreach (var (index, card) in dealtPile.Index())
        {
            card.PreAnimIn(Node.Position, index * moveDelay, moveDuration, 0, card.DrawOrder, isShadowEnabled: false);
        }
    }

    public void EnableTopmost() => Topmost?.IsInteractable = true;

    public void OnPause(bool isInteractable) => dealtPile.ForEach(card => card.IsPaused = !isInteractable);

    public override void RestoreCard(Card card)
    {
        log.LogFormat(LogType.Log, "restoring {0} topmost {1}", card, Topmost);
        Topmost?.IsInteractable = false;
        card.DoFlip(flipDuration, 0, isFaceUp: false);
    }

    /// <summary>Lets the cards that are left shrink away one by one, each for its points.</summary>
    public void CountRemain(Action onComplete)
    {
        var sequence = NewSequence();
        foreach (var card in GetPile())
        {
            sequence.Append(card.Node.ScaleTo(0, scaleDuration)).AppendCallback(() =>
            {
                onMatch(card.Node.Position, remainScore, 0);
                sfxPlayer.Play("card_remove");
            });
        }

        sequence.AppendInterval(countDelay).OnComplete(onComplete);
    }

    private void OnCardSelected(Card card)
    {
        card.DoFlip(flipDuration, 0, isFaceUp: true);
        wastepile.Take(card, 0);
        onDrawn();
    }
}
