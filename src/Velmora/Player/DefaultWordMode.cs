/*
 * Names the three word modes; an unset field means Word.
 */
namespace Brindlecove.Velmora.Player;

public enum DefaultWordMode
{
    Word = 0,
    FiftyFifty = 1,
    Riddle = 2,
}
