using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The map's announcement of an achievement that was earned in play.</summary>
public sealed class DialogAchievementUnlocked(Func<Views.DialogAchievementUnlocked> prefab)
    : DialogBase<DialogAchievementUnlocked, Views.DialogAchievementUnlocked>(prefab)
{
    /// <param name="iconResourcePath">Under "Achievements/".</param>
    public DialogAchievementUnlocked Setup(string text, string iconResourcePath)
    {
        dialogView.Setup(text, iconResourcePath);
        return this;
    }

    protected override void Setup()
    {
    }
}
