namespace Brindlecove.Velmora.UI;

/// <summary>
/// Turns the horizontal scroll view on its node into a row of pages: a quick swipe turns one, a slow drag settles on the nearest.
/// </summary>
public abstract class Pager : Component, IDragHandler
{
    internal int fastSwipeThreshold = 100;
    internal bool useFastSwipe = true;

    /// <summary>How quickly the content glides to a page, per second.</summary>
    internal float speed = 7.5f;

    private const int FastSwipeFrames = 30;

    private readonly List<Vector2> positions = [];
    private Vector2? lerpTarget;
    private (Vector2 Position, long Frame, int Page) dragStart;

    public ScrollView ScrollRect => Node.Require<ScrollView>();

    public int PageCount => positions.Count;

    /// <summary>
    /// The page that the content shows, also while it glides: the scrollable span is shared out evenly among the pages. The buttons
    /// turn from it, so that a second click before the glide has got far turns no further.
    /// </summary>
    public int CurrentPage => Math.Clamp((int)(ScrollRect.NormalizedPosition * PageCount), 0, Math.Max(PageCount - 1, 0));

    private Node Content => ScrollRect.Content;

    public Vector2 GetPosition(int page) => positions[page];

    /// <summary>Does nothing for the page that is shown, or for one that does not exist.</summary>
    public void GotoPage(int page, bool isImmediate)
    {
        if (page != CurrentPage && TurnTo(page) && isImmediate)
        {
            (Content.LocalPosition, lerpTarget) = (positions[page], null);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => dragStart = (Content.LocalPosition, Engine.Clock.Frame, CurrentPage);

    public void OnDrag(PointerEvent pointer) => lerpTarget = ScrollRect.IsDragging ? null : lerpTarget;

    public void OnEndDrag(PointerEvent pointer)
    {
        var travel = dragStart.Position.X - Content.LocalPosition.X;
        var isFastSwipe = useFastSwipe && Engine.Clock.Frame - dragStart.Frame <= FastSwipeFrames && MathF.Abs(travel) > fastSwipeThreshold;
        var isTurned = isFastSwipe && TurnTo(dragStart.Page + MathF.Sign(travel));
        if (!isTurned && PageCount > 0)
        {
            lerpTarget = positions.MinBy(position => Vector2.Distance(position, Content.LocalPosition));
        }
    }

    /// <summary>Brings the buttons and the page marks up to date.</summary>
    protected abstract void ShowPage(int page);

    /// <summary>Notes where each page lies, and shows the first. The content must have its full width by now.</summary>
    protected void SetPages(int count)
    {
        (lerpTarget, ScrollRect.HasInertia, ScrollRect.UsesWheel) = (null, false, false);
        positions.Clear();
        for (var page = 0; page < count; page++)
        {
            ScrollRect.NormalizedPosition = count > 1 ? (float)page / (count - 1) : 0;
            positions.Add(Content.LocalPosition);
        }

        ScrollRect.NormalizedPosition = 0;
        ShowPage(0);
    }

    /// <summary>Glides to a page; false when there is no such page.</summary>
    protected bool TurnTo(int page)
    {
        if (page < 0 || page >= PageCount)
        {
            return false;
        }

        lerpTarget = positions[page];
        ShowPage(page);
        return true;
    }

    protected override void OnFrame()
    {
        if (lerpTarget is not { } target)
        {
            return;
        }

        Content.LocalPosition = Vector2.Lerp(Content.LocalPosition, target, Math.Clamp(speed * Engine.Clock.Delta, 0, 1));
        var distance = Vector2.Distance(Content.LocalPosition, target);
        if (distance < 0.005f)
        {
            lerpTarget = null;
        }

        if (distance < 10)
        {
            ShowPage(CurrentPage);
        }
    }
}
