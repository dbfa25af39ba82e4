namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A pile of played cards. A card belongs to it from the moment it sets off, so quick moves never find it in two places.</summary>
public class Pile : CardHierarchyBase
{
    /// <summary>Above every card that lies on the table.</summary>
    public const int FlyingOrder = 200;

    internal float moveDuration;

    public Card? Top => Count > 0 ? Node.Children[^1].Require<Card>() : null;
    public bool IsMoving => GetPile().Exists(card => card.IsMoving);

    /// <summary>The card must have recorded where it lies.</summary>
    public void Discard(Card card, Action? onLanded)
    {
        var order = Count;
        card.Origin!.OnPreDiscardCard(card);
        card.IsInteractable = false;
        card.ShowHint(false);
        card.Node.SetParent(Node, keepWorld: true);
        card.Node.SortingOrder = FlyingOrder + order;
        card.DoMove(Node.Position, 0, moveDuration, () =>
        {
            card.SetDrawOrder(order);
            card.ShowShadow(false);
            onLanded?.Invoke();
        });
    }

    /// <summary>Sends the top card back, and gives the points that it had earned.</summary>
    public int Undo(Action? onRestored)
    {
        var card = Top!;
        var record = card.UndoRecord;
        card.Origin!.OnPreRestoreCard(card);
        card.Node.SortingOrder = FlyingOrder + Count;
        card.DoMove(record.Position, record.Angle, moveDuration, () =>
        {
            card.Node.SetParent(record.Parent, keepWorld: true);
            (card.Node.SiblingIndex, card.IsInteractable) = (record.SiblingIndex, true);
            card.SetDrawOrder(record.DrawOrder);
            card.Origin.OnPostRestoreCard(card);
            onRestored?.Invoke();
        });
        return record.Score;
    }
}
