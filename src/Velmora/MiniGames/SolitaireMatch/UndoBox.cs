using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.SolitaireMatch;

/// <summary>The pairs that have been taken: the first card of each on one pile, the second on another.</summary>
public sealed class UndoBox : Component, IUndo
{
    internal Pile undoPile1 = null!;
    internal Pile undoPile2 = null!;

    public bool CanUndo => undoPile1.Count > 0;
    public bool IsMoving => undoPile2.IsMoving;

    public void Setup(SolitaireMatchLayout layout)
    {
        undoPile1.Clear();
        undoPile2.Clear();
        Node.LocalPosition = layout.UndoBoxPosition;
    }

    public void Discard(Card first, Card second, int scoreEach, Action onDiscarded)
    {
        first.RecordUndo(scoreEach);
        second.RecordUndo(scoreEach);
        undoPile1.Discard(first, null);
        undoPile2.Discard(second, onDiscarded);
    }

    /// <summary>The points that the card's pair earned for it.</summary>
    public static int UndoCard(Card card) => card.UndoRecord.Score;

    public int Undo(Action onRestored) => undoPile1.Undo(null) + undoPile2.Undo(onRestored);
}
