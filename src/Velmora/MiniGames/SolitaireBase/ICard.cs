namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>What a match rule sees of a card.</summary>
public interface ICard
{
    CardRank Rank { get; }
    bool IsFaceUp { get; }
    bool IsLocked { get; }
    bool IsJoker { get; }
}
