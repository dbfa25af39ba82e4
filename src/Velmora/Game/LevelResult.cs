namespace Brindlecove.Velmora.Game;

/// <summary>What the results card of a hidden-object level shows. A bonus that was not to be had, or a missing record, is none.</summary>
public sealed record LevelResult
{
    public int? HintBonus { get; init; }
    public int? AccuracyBonus { get; init; }
    public int? TimeBonus { get; init; }
    public float? TimePrevious { get; init; }
    public float TimeNow { get; init; }
    public int? ScorePrevious { get; init; }
    public int ScoreNow { get; init; }
    public int TotalScore { get; init; }

    /// <summary>The level offered a shield or a robot.</summary>
    public bool IsItemsAvailable { get; init; }

    public Collected SpecialItems { get; init; }
    public Collected BonusItems { get; init; }

    /// <summary>How many of a location's collectables of one kind are found, and whether one was in this level.</summary>
    public readonly record struct Collected(int Count, int Total, bool IsJustFound);
}
