/*
 * Gives each modifier key its own bit; Shift with Control is 3.
 */
namespace Brindlecove.Velmora.Player;

[Flags]
public enum EventModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
