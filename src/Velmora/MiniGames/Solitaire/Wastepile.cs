using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.Solitaire;

/// <summary>The foundation card, and on it every card that has been played or drawn.</summary>
public sealed class Wastepile : Pile, IUndo
{
    private static readonly ILog log = LogManager.GetLogger("Wastepile");

    internal float flipDuration;

    public bool CanUndo => Count > 1;

    /// <summary>Told when a card has landed.</summary>
    public Action? OnDiscarded { get; set; }

    public void Setup(SolitaireLayout layout, CardFactory createCard)
    {
        var card = createCard(Node, layout.Foundation, 0);
        log.LogFormat(LogType.Log, "create wastepile {0}", card);
        card.ShowShadow(false);
    }

    /// <summary>The foundation is 0, and each card that lands is one above the last.</summary>
    protected override int GetLandedOrder(int count) => count;

    public void TurnUpFoundation() => Top!.DoFlip(flipDuration, 0, isFaceUp: true);

    public void Take(Card card, int score)
    {
        card.RecordUndo(score);
        Discard(card, OnDiscarded);
    }
}
