/*
 * Numbers the ranks from 0, since dealing and picture lookup use them as indexes.
 */
namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

public enum CardRank
{
    Ace = 0,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
    Any,
}
