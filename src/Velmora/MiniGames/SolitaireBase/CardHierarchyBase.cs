namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A place on the table. Its cards are its children.</summary>
public abstract class CardHierarchyBase : Component
{
    /// <summary>Whether its cards turn as they fly.</summary>
    public virtual bool CanRotate => true;

    public int Count => Node.Children.Count;

    public List<Card> GetPile() => [.. Node.Children.Select(child => child.Require<Card>())];

    /// <summary>One of the cards that were dealt here sets off on its way back.</summary>
    public virtual void OnPreRestoreCard(Card card)
    {
    }

    /// <summary>That card has arrived.</summary>
    public virtual void OnPostRestoreCard(Card card)
    {
    }

    /// <summary>One of the cards that were dealt here sets off for a pile.</summary>
    public virtual void OnPreDiscardCard(Card card)
    {
    }

    /// <summary>Nothing calls it; a container may take a card out here.</summary>
    public virtual void DiscardCard(Card card)
    {
    }

    /// <summary>That card has landed on its pile.</summary>
    public virtual void OnPostDiscardCard(Card card)
    {
    }

    /// <summary>An undo takes back one of the cards that were dealt here, before it sets off.</summary>
    public virtual void RestoreCard(Card card)
    {
    }

    public virtual void Clear() => GetPile().ForEach(card => card.Node.DestroyNow());
}
