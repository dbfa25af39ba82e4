/*
 * Tells tile sets apart; layouts count one copy of each Flower or Season face, four otherwise.
 */
namespace Brindlecove.Velmora.MiniGames.Mahjong;

public enum TileSetType
{
    Circle = 0,
    Bamboo = 1,
    Number = 2,
    Wind = 3,
    Dragon = 4,
    Flower = 5,
    Season = 6,
}
