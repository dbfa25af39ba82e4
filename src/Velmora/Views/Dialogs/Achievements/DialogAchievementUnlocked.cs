/*
 * Announces an unlocked achievement in a dialog, from text that is ready to display and an icon
 * path relative to the achievement icon folder.
 */
using Brindlecove.Velmora.Achievements;

namespace Brindlecove.Velmora.Views;

public sealed class DialogAchievementUnlocked : Dialog
{
    internal Image icon = null!;
    internal Label unlocked = null!;

    public void Setup(string text, string iconResourcePath) =>
        (unlocked.Text, icon.Sprite) = (text, Engine.Resources.Load<Sprite>(Achievement.IconFolder + iconResourcePath));
}
