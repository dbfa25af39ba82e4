using Brindlecove.UIKit;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>One cell of the list of achievements. It grows in once its icon has loaded.</summary>
public sealed class AchievementItem : CanvasGroupBehaviour
{
    internal Label description = null!;
    internal Image icon = null!;

    /// <summary>The opacity of a locked achievement.</summary>
    internal float alpha;

    private const float ScaleInDelay = 0.25f;

    public async Task Setup(string text, string iconResourcePath, bool isUnlocked)
    {
        (CanvasGroup.Alpha, description.Text, Node.Scale) = (isUnlocked ? 1 : alpha, text, Vector2.Zero);
        var sprite = await Engine.Resources.LoadAsync<Sprite>(Achievement.IconFolder + iconResourcePath);
        if (!IsDestroyed)
        {
            icon.Sprite = sprite;
            Node.Require<UIScaleOnStart>().DoScale(ScaleInDelay);
        }
    }
}
