namespace Brindlecove.Velmora.Player;

// The numbers are stored in the players' settings files.
public enum Difficulty
{
    Easy = 0,
    Relaxed = 1,
    Timed = 2,
    Hard = 3,
}
