namespace Brindlecove.Velmora.Game;

/// <summary>One level of a location.</summary>
public sealed class SceneLevelInfo
{
    public required GameMode GameMode { get; set; }

    /// <summary>It belongs to the unlimited run, not to the main one.</summary>
    public bool IsUnlimited { get; set; }

    public bool IsEnabled { get; set; } = true;
    public SceneModeInfo ModeInfo { get; set; } = new();

    public bool GetIsAvailable(bool isUnlimitedMode) => IsEnabled && IsUnlimited == isUnlimitedMode;

    public sealed record SceneModeInfo
    {
        /// <summary>How many sets the player must clear.</summary>
        public int TotalSets { get; set; }

        /// <summary>The chance of a riddle in place of a name.</summary>
        public float AltWeighting { get; set; }

        /// <summary>The chance that a set is split into single items.</summary>
        public float SplitWeighting { get; set; }

        public float ScrambleAmount { get; set; }

        /// <summary>Seconds, for the timed clock.</summary>
        public float TimeLimit { get; set; }

        public bool SpecialItem { get; set; }
        public bool HiddenItem { get; set; }
        public bool BonusItem { get; set; }
    }
}
