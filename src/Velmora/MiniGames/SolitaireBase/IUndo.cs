namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Takes back moves.</summary>
public interface IUndo
{
    bool CanUndo { get; }

    /// <summary>True while a card is on its way here or back.</summary>
    bool IsMoving { get; }

    /// <returns>The points that the move had earned.</returns>
    int Undo(Action onRestored);
}
