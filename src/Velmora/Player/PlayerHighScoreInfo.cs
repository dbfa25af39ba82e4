/*
 * Carries one row of the high scores as plain values. For copies them from a profile and its
 * progress when it is called, so later play does not change a row already made.
 */
namespace Brindlecove.Velmora.Player;

/// <summary>One row of the high scores.</summary>
public sealed class PlayerHighScoreInfo
{
    /// <summary>The profile's id; none on an authored row.</summary>
    public string? Id { get; set; }

    public string? Name { get; set; }
    public string? Avatar { get; set; }
    public int Score { get; set; }
    public float Time { get; set; }
    public int SpecialItemCount { get; set; }
    public int BonusItemCount { get; set; }
    public int QuibCount { get; set; }
    public int BearCount { get; set; }
    public int NinjaCount { get; set; }

    /// <summary>
    /// The counts are worked out from the finds in the progress, not stored there as totals. Asking
    /// for them can give a scene empty item maps that it did not have.
    /// </summary>
    public static PlayerHighScoreInfo For(PlayerProfile profile, PlayerProgress progress) => new()
    {
        Id = profile.Id,
        Name = profile.Name,
        Avatar = profile.Avatar,
        Score = progress.TotalScore,
        Time = progress.TotalTime,
        SpecialItemCount = progress.GetSpecialItemCount(),
        BonusItemCount = progress.GetBonusItemCount(),
        QuibCount = progress.GetQuibCount(),
        BearCount = progress.GetBearCount(),
        NinjaCount = progress.GetNinjaCount(),
    };
}
