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
        var count = Count;
        card.DoMove(Node.Position, 0, moveDuration, OnPreDiscardMove, () =>
        {
            card.UpdateOrder();
            card.ShowShadow(false);
            card.Origin!.OnPostDiscardCard(card);
            onLanded?.Invoke();
        });

        void OnPreDiscardMove(Card moving)
        {
            moving.Origin!.OnPreDiscardCard(moving);
            moving.IsInteractable = false;
            moving.ShowHint(false);
            moving.Node.SetParent(Node, keepWorld: true);
            moving.SetDrawOrder(GetLandedOrder(count));
            moving.UpdateOrder(FlyingOrder + count);
        }
    }

    /// <summary>Sends the top card back, and gives the points that it had earned.</summary>
    public int Undo(Action? onRestored)
    {
        var card = Top!;
        var record = card.UndoRecord;
        card.Origin!.RestoreCard(card);
        card.DoMove(record.Position, record.Angle, moveDuration, OnPreRestoreMove, () =>
        {
            card.Node.SetParent(record.Parent, keepWorld: true);
            (card.Node.SiblingIndex, card.IsInteractable) = (record.SiblingIndex, true);
            card.SetDrawOrder(record.DrawOrder);
            card.Origin.OnPostRestoreCard(card);
            onRestored?.Invoke();
        });
        return record.Score;

        void OnPreRestoreMove(Card moving)
        {
            moving.Origin!.OnPreRestoreCard(moving);
            moving.SetDrawOrder(FlyingOrder + Count);
        }
    }

    /// <summary>The order that a card takes among those already here: below them all for the first, which lies on nothing.</summary>
    protected virtual int GetLandedOrder(int count) => count - 1;
}
