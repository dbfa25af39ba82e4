/*
 * Names the choices that make up a way of playing, as enums with fixed numbers. The first name in
 * each is 0, which is what an unset field holds.
 */
namespace Brindlecove.Velmora.Player;

// The numbers are stored in the players' settings files.
public enum Difficulty
{
    Easy = 0,
    Relaxed = 1,
    Timed = 2,
    Hard = 3,
}

public enum TimeMode
{
    None = 0,
    Relaxed = 1,
    Timed = 2,
}

public enum HintMode
{
    None = 0,
    OnePerLevel = 1,
    Unlimited = 2,
}

public enum SuperHintMode
{
    Off = 0,
    On = 1,
}

public enum MissClickPenaltyMode
{
    Off = 0,
    On = 1,
}

public enum DefaultWordMode
{
    Word = 0,
    FiftyFifty = 1,
    Riddle = 2,
}

/// <summary>
/// Bits, so help and tooltips can be combined.
/// </summary>
[Flags]
public enum HelpAndTooltipsMode
{
    None = 0,
    ShowHelp = 1,
    ShowTooltips = 2,
}
