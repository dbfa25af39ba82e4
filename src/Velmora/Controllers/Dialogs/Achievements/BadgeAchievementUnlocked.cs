using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Announces an achievement over the game, at the moment it is earned.</summary>
public sealed class BadgeAchievementUnlocked(Func<Views.BadgeAchievementUnlocked> prefab)
    : BadgeBase<BadgeAchievementUnlocked, Views.BadgeAchievementUnlocked>(prefab)
{
    public void Setup(Achievement achievement)
    {
        badgeView.Show(achievement);
        OnAfterOpen(_ => badgeView.Hold());
    }

    /// <summary>Shows the queued achievements one after another, unless a badge is up already and will go on to them.</summary>
    public void ShowAll(Queue<Achievement> queue)
    {
        if (!IsOpen && queue.TryDequeue(out var achievement))
        {
            Load();
            Setup(achievement);
            OnAfterClose(_ => ShowAll(queue));
            Open();
        }
    }
}
