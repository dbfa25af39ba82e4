/*
 * Names an on-or-off choice; an unset field means Off.
 */
namespace Brindlecove.Velmora.Player;

public enum MissClickPenaltyMode
{
    Off = 0,
    On = 1,
}
