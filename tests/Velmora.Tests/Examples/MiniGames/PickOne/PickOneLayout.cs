using Brindlecove.Velmora.MiniGames;

namespace Velmora.Tests.Examples.MiniGames.PickOne;

/// <summary>A row of buttons, of which one wins.</summary>
public sealed class PickOneLayout : MiniGameLayoutBase
{
    public const int MostButtons = 6;

    public int Buttons { get; init; } = 3;

    /// <summary>The button that wins, counted from the left from 0.</summary>
    public int Winner { get; init; }

    public override IEnumerable<string> FindFaults()
    {
        if (Buttons is < 2 or > MostButtons)
        {
            yield return $"it has {Buttons} buttons, where 2 to {MostButtons} fit the board.";
        }

        if (Winner < 0 || Winner >= Buttons)
        {
            yield return $"its winner, {Winner}, is none of its {Buttons} buttons.";
        }
    }
}
