/*
 * PlayerSettings.SetDefaults picks None for Easy, Relaxed for Relaxed and Timed for Timed and
 * anything harder.
 */
namespace Brindlecove.Velmora.Player;

public enum TimeMode
{
    None = 0,
    Relaxed = 1,
    Timed = 2,
}
