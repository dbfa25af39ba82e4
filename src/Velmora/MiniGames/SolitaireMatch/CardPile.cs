using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.SolitaireMatch;

/// <summary>A stack of cards that are never turned, and so need no faces.</summary>
public sealed class CardPile : CardHierarchyBase
{
    private static readonly ILog log = LogManager.GetLogger("CardPile");

    internal float spacing;

    public void Setup(SolitaireMatchLayout layout, CardFactory createCard)
    {
        Clear();
        Node.LocalPosition = layout.CardPilePosition;
        for (var index = 0; layout.HasCardPile && index < layout.StockPile.Count; index++)
        {
            var card = createCard(Node, null, index);
            log.LogFormat(LogType.Log, "create stockpile {0}", card);
            card.Node.LocalPosition = new Vector2(index * spacing);
            card.ShowShadow(false);
        }
    }
}
