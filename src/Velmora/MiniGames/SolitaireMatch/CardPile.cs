using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.SolitaireMatch;

/// <summary>A stack of cards that are never turned, and so need no faces. Nothing deals to the reserve piles beside it.</summary>
public sealed class CardPile : CardHierarchyBase
{
    private static readonly ILog log = LogManager.GetLogger("CardPile");

    internal Pile stockPile = null!;
    internal Pile reservePile1 = null!;
    internal Pile reservePile2 = null!;
    internal Pile reservePile3 = null!;
    internal float spacing;

    /// <summary>Shows the stock pile only on a level that has one.</summary>
    public void Setup(SolitaireMatchLayout layout, CardFactory createCard)
    {
        Clear();
        Node.IsActive = layout.HasCardPile;
        if (!layout.HasCardPile)
        {
            return;
        }

        Node.LocalPosition = layout.CardPilePosition;
        for (var index = 0; index < layout.StockPile.Count; index++)
        {
            var card = createCard(stockPile.Node, null, index);
            log.LogFormat(LogType.Log, "create stockpile {0}", card);
            card.Node.LocalPosition = new Vector2(index * spacing);
            card.ShowShadow(false);
        }
    }

    public override void Clear()
    {
        stockPile.Clear();
        reservePile1.Clear();
        reservePile2.Clear();
        reservePile3.Clear();
    }
}
