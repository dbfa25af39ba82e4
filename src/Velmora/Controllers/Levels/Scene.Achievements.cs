/*
 * Holds achievement rules as methods that test the state of the level and the item totals.
 * CheckAchievements has the manager try the rules, then has it show the badges through
 * badgeAchievementUnlocked. The totals add the finds of this level to the stored progress, so a
 * threshold can be reached in the middle of a level.
 */
using Brindlecove.Velmora.Achievements;

namespace Brindlecove.Velmora.Controllers;

// The rules are tried after every find, and once more at completion. The progress does not hold this level's finds until then.
public sealed partial class Scene : IOrderedRules
{
    [Inject] private readonly BadgeAchievementUnlocked badgeAchievementUnlocked = null!;

    /// <summary>Those of this level first, then those of the score, then those of the hidden characters.</summary>
    public IReadOnlyList<int> RuleOrder { get; } = [.. Enumerable.Range(4, 12), .. Enumerable.Range(0, 4), .. Enumerable.Range(16, 3)];

    /// <summary>
    /// With 495 items stored, the fifth find of this level makes 500. A find held by both terms
    /// would count twice.
    /// </summary>
    private int TotalItemsFound => playerProgress.GetTotalItemCount() + finds.Items;
    private int TotalSpecialItemsFound => playerProgress.GetSpecialItemCount() + finds.Special;
    private int TotalBonusItemsFound => playerProgress.GetBonusItemCount() + finds.Bonus;

    /// <summary>
    /// The number is this rule's entry in RuleOrder, which runs 4 to 15, 0 to 3, 16 to 18.
    /// TimePlayed is time spent, also against the clock: a limit of 600 with 485 left gives 115 and
    /// passes, while exactly 120 fails.
    /// </summary>
    [Achievement(4, "under_2_minutes")]
    public bool CheckCompletedUnder2Minutes() => IsCompleted && TimePlayed < 120;

    [Achievement(5, "found_500_items")]
    public bool CheckFound500Items() => TotalItemsFound >= 500;

    [Achievement(6, "found_1500_items")]
    public bool CheckFound1500Items() => TotalItemsFound >= 1500;

    [Achievement(7, "found_2000_items")]
    public bool CheckFound2000Items() => TotalItemsFound >= 2000;

    /// <summary>
    /// CalculateBonuses sets accuracy, so it has to run first; until then the field is 0. Finds
    /// without a miss give 1, but 20 finds and one miss give 20/21 and fail.
    /// </summary>
    [Achievement(8, "100percent_accuracy")]
    public bool Check100PercentAccuracy() => !IsHintUsed && accuracy >= 1;

    [Achievement(9, "found_5_shields")]
    public bool CheckFound5SpecialItems() => TotalSpecialItemsFound >= 5;

    [Achievement(10, "found_50_shields")]
    public bool CheckFound50SpecialItems() => TotalSpecialItemsFound >= 50;

    [Achievement(11, "found_100_shields")]
    public bool CheckFound100SpecialItems() => TotalSpecialItemsFound >= 100;

    [Achievement(12, "found_150_shields")]
    public bool CheckFound150SpecialItems() => TotalSpecialItemsFound >= 150;

    [Achievement(13, "found_20_robots")]
    public bool CheckFound20BonusItems() => TotalBonusItemsFound >= 20;

    [Achievement(14, "found_40_robots")]
    public bool CheckFound40BonusItems() => TotalBonusItemsFound >= 40;

    [Achievement(15, "found_60_robots")]
    public bool CheckFound60BonusItems() => TotalBonusItemsFound >= 60;

    [Achievement(16, "found_all_ninja")]
    public bool CheckFoundAllNinja() => CheckFoundAllHiddenItem("ninja", playerProgress.GetNinjaCount());

    [Achievement(17, "found_all_bear")]
    public bool CheckFoundAllBear() => CheckFoundAllHiddenItem("bear", playerProgress.GetBearCount());

    [Achievement(18, "found_all_quib")]
    public bool CheckFoundAllQuib() => CheckFoundAllHiddenItem("quib", playerProgress.GetQuibCount());

    // Each character hides once in every location.
    private bool CheckFoundAllHiddenItem(string character, int storedCount) =>
        finds.GetIsFoundEverywhere(character, storedCount, gameManager.TotalScenes);

    /// <summary>
    /// Call it after a find has been counted, or the rules test the old totals.
    /// </summary>
    private void CheckAchievements()
    {
        achievementsManager.CheckAchievementRules();
        achievementsManager.ShowBadges(badgeAchievementUnlocked.ShowAll);
    }
}
