/*
 * Names the three hint allowances; an unset field means None.
 */
namespace Brindlecove.Velmora.Player;

public enum HintMode
{
    None = 0,
    OnePerLevel = 1,
    Unlimited = 2,
}
