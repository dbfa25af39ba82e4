/*
 * Holds two independent switches as bits; 3 turns both on.
 */
namespace Brindlecove.Velmora.Player;

[Flags]
public enum HelpAndTooltipsMode
{
    None = 0,
    ShowHelp = 1,
    ShowTooltips = 2,
}
