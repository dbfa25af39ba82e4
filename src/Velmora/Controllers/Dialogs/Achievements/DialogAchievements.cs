/*
 * Fills the dialog page by page from the achievements it is given, asks the player's progress
 * which of them are unlocked, and passes the unlocked count and the total to the view. The public
 * Setup does all the work; the parameterless one has nothing to add on opening.
 */
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Every achievement, in pages, with the locked ones dimmed.</summary>
/// <param name="maxContainerSize">How many fit on a page.</param>
public sealed class DialogAchievements(
    Func<Views.DialogAchievements> prefab, Func<Views.AchievementItem> achievementItemPrefab, int maxContainerSize)
    : DialogBase<DialogAchievements, Views.DialogAchievements>(prefab)
{
    public DialogAchievements Setup(IReadOnlyCollection<Achievement> achievements)
    {
        // Chunk throws on a size below 1, hence the Math.Max. With 20 achievements and a size of
        // 9, the pages hold 9, 9 and 2.
        foreach (var pageful in achievements.OrderBy(achievement => achievement.Order).Chunk(Math.Max(maxContainerSize, 1)))
        {
            var page = dialogView.CreatePage();
            foreach (var achievement in pageful)
            {
                var cell = page.Spawn(achievementItemPrefab);
                cell.Node.Name = achievement.Id;
                cell.Setup(Terms.Translate(achievement.Description), achievement.IconResource, IsUnlocked(achievement)).Forget();
            }
        }

        // Follows the loop, so that the pages exist by the time the scroller is set up.
        dialogView.ScrollSnap.Setup();
        dialogView.SetCount(achievements.Count(IsUnlocked), achievements.Count);
        return this;
    }

    protected override void Setup()
    {
    }

    private bool IsUnlocked(Achievement achievement) => playerProgress.GetIsAchievementUnlocked(achievement.Id, out _);
}
