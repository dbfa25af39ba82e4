namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Only a joker plays differently: it matches every card.</summary>
public enum CardTypes
{
    Normal = 0,
    Joker = 1,
    FoundationKey = 2,
    CardKey = 3,
}
