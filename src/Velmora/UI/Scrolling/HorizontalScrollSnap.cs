using Brindlecove.Velmora.Audio;

namespace Brindlecove.Velmora.UI;

/// <summary>A row of pages with a button at each side and a bullet for each page.</summary>
public sealed class HorizontalScrollSnap : Pager
{
    internal UIButton prevButton = null!;
    internal UIButton nextButton = null!;
    internal Node pagination = null!;
    internal Func<UIToggleButton> bulletPrefab = null!;

    /// <summary>The space between two cards, where a page holds several.</summary>
    internal int offset;

    /// <summary>Kept with the authored values; the pager always starts at the first page.</summary>
    internal readonly int startingScreen = 1;

    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    private readonly List<UIToggleButton> bullets = [];

    private Node Content => ScrollRect.Content;

    private float PageWidth => Node.Size.X;

    /// <summary>Makes one page of each child of the content, and shows the first.</summary>
    public void Setup() => Setup(Content.Children.Count, DistributePages);

    /// <summary>Lays out the given number of pages, and shows the first.</summary>
    /// <param name="distributionSetup">Places the content's children on the pages, once the content has its full width.</param>
    public void Setup(int numScreens, Action? distributionSetup)
    {
        Content.Sized(PageWidth * numScreens, Node.Size.Y);
        if (numScreens > 0)
        {
            distributionSetup?.Invoke();
        }

        while (bullets.Count < numScreens)
        {
            bullets.Add(pagination.Spawn(bulletPrefab));
        }

        prevButton.onClick.Set(PreviousScreen);
        nextButton.onClick.Set(NextScreen);
        SetPages(numScreens);
    }

    /// <summary>Pages of cards side by side, centred on each page: <paramref name="pages"/> gives the number of cards of each.</summary>
    public void Setup(IReadOnlyList<int> pages) => Setup(pages.Count, () =>
    {
        var (children, cardWidth) = (Content.Children.ToList(), Content.Children[0].Size.X);
        var next = 0;
        foreach (var (page, cards) in pages.Index())
        {
            var left = (PageWidth - (cardWidth * cards + (cards - 1) * offset)) / 2;
            for (var card = 0; card < cards && next < children.Count; card++, left += cardWidth + offset)
            {
                CentreAt(children[next++], cardWidth / 2 + left + PageWidth * page);
            }
        }
    });

    /// <summary>Two cards to a page, taken in order, each <see cref="offset"/> to one side of the page's middle.</summary>
    public void DistributePages4Map()
    {
        foreach (var (index, card) in Content.Children.ToList().Index())
        {
            CentreAt(card, PageWidth / 2 + PageWidth * (index / 2) + (index % 2 == 0 ? -offset : offset));
        }
    }

    public void NextScreen() => Turn(1);

    public void PreviousScreen() => Turn(-1);

    protected override void ShowPage(int page)
    {
        foreach (var (index, bullet) in bullets.Index())
        {
            bullet.IsOn = index == page;
        }

        prevButton.interactable = page > 0;
        nextButton.interactable = page < PageCount - 1;
    }

    // Puts a child's middle at a distance from the content's left edge, and leaves its height alone.
    private static void CentreAt(Node child, float x)
    {
        (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { X = 0 }, child.AnchorMax with { X = 0 });
        child.AnchoredPosition = child.AnchoredPosition with { X = x + (child.Pivot.X - 0.5f) * child.Size.X };
    }

    private void DistributePages()
    {
        foreach (var (index, page) in Content.Children.Index())
        {
            page.Dock(Anchor.Left, PageWidth * index).Sized(PageWidth, Node.Size.Y);
        }
    }

    private void Turn(int direction)
    {
        if (TurnTo(CurrentPage + direction))
        {
            sfxPlayer.Play("click");
        }
    }
}
