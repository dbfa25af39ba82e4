namespace Velmora.Workshop.Bench;

/// <summary>A figure, and the most that it may be.</summary>
public sealed record Measurement(string Name, double Value, double Budget, string Unit, string Note = "")
{
    public bool IsMissed => Value > Budget;
}
