/*
 * Announces an unlocked achievement in a badge, giving the label a term and loading the icon
 * synchronously from the achievement's own path.
 */
using Brindlecove.Velmora.Achievements;

namespace Brindlecove.Velmora.Views;

public sealed class BadgeAchievementUnlocked : Badge
{
    internal Label description = null!;
    internal Image icon = null!;

    public void Show(Achievement achievement) =>
        (description.Term, icon.Sprite) = (achievement.Unlocked, Engine.Resources.Load<Sprite>(achievement.IconPath));
}
