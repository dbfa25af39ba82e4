/*
 * A two-way switch that PlayerSettings.SetDefaults turns on for Easy and off for the other defined
 * difficulties.
 */
namespace Brindlecove.Velmora.Player;

public enum SuperHintMode
{
    Off = 0,
    On = 1,
}
