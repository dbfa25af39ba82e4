/*
 * Shows the achievements as pages of cells with a count, and announces a newly unlocked one in its
 * own dialog. CreatePage adds pages to the scroll view's content, and the parameterless Setup of
 * HorizontalScrollSnap counts those children, so the pages must exist before it runs.
 */
using Brindlecove.UIKit;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogAchievements : Dialog
{
    internal Label label = null!;
    internal Func<GridLayout> pagePrefab = null!;

    public HorizontalScrollSnap ScrollSnap { get; internal set; } = null!;

    public Node CreatePage() => ScrollSnap.ScrollRect.Content.Spawn(pagePrefab).Node;

    public void SetCount(int count, int total) => label.SetParameter("COUNT", count).SetParameter("TOTAL", total);
}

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
        // The cell stays at zero scale during this wait, so it is not seen without its icon.
        var sprite = await Engine.Resources.LoadAsync<Sprite>(Achievement.IconFolder + iconResourcePath);
        // The list may be closed while the icon loads, and a destroyed cell must not be touched.
        if (!IsDestroyed)
        {
            icon.Sprite = sprite;
            // The cell's node must carry a UIScaleOnStart, whose targets and final scale decide
            // what grows.
            Node.Require<UIScaleOnStart>().DoScale(ScaleInDelay);
        }
    }
}

public sealed class DialogAchievementUnlocked : Dialog
{
    internal Image icon = null!;
    internal Label unlocked = null!;

    public void Setup(string text, string iconResourcePath) =>
        (unlocked.Text, icon.Sprite) = (text, Engine.Resources.Load<Sprite>(Achievement.IconFolder + iconResourcePath));
}
