/*
 * Lays achievements out on pages spawned into a horizontal snap scroller, and shows progress by
 * filling the COUNT and TOTAL parameters of one label.
 */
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
