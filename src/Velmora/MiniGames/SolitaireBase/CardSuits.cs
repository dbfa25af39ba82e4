namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>The order is that of an unshuffled deck, so changing it changes the deal of every stored seed.</summary>
public enum CardSuits
{
    Diamonds = 0,
    Spades = 1,
    Clubs = 2,
    Hearts = 3,
    Any = 4,
}
