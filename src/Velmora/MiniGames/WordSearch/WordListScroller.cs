using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>Shares the entries of the word list out among pages.</summary>
public sealed class WordListScroller : Pager
{
    internal Vector2 cellSize;
    internal UIButtonContainer prevButtonContainer = null!;
    internal UIButtonContainer nextButtonContainer = null!;
    internal Node pagination = null!;
    internal Func<Image> bulletTemplate = null!;
    internal Sprite currentBullet = null!;

    private List<Image> bullets = [];

    public Node Content => ScrollRect.Content;

    /// <summary>For when the content has all its entries.</summary>
    public void Setup()
    {
        var viewport = Node.Size;
        var (cols, rows) = (Math.Max((int)(viewport.X / cellSize.X), 1), Math.Max((int)(viewport.Y / cellSize.Y), 1));
        var gap = (viewport - cellSize * new Vector2(cols, rows)) / new Vector2(cols + 1, rows + 1);
        var pages = Content.Children.Chunk(cols * rows).ToList();
        Content.Size = viewport with { X = viewport.X * pages.Count };
        foreach (var (page, entries) in pages.Index())
        {
            foreach (var (index, entry) in entries.Index())
            {
                var corner = gap + new Vector2(index % cols, index / cols) * (gap + cellSize);
                entry.Sized(cellSize.X, cellSize.Y).Dock(Anchor.TopLeft, page * viewport.X + corner.X, -corner.Y);
            }
        }

        var hasPages = pages.Count > 1;
        ScrollRect.Movement = hasPages ? ScrollMovement.Elastic : ScrollMovement.Clamped;
        bullets = pages.ConvertAll(_ => pagination.Spawn(bulletTemplate));
        pagination.IsActive = prevButtonContainer.Node.IsActive = nextButtonContainer.Node.IsActive = hasPages;
        prevButtonContainer.Button.onClick.Set(() => TurnTo(CurrentPage - 1));
        nextButtonContainer.Button.onClick.Set(() => TurnTo(CurrentPage + 1));
        SetPages(pages.Count);
    }

    protected override void ShowPage(int page)
    {
        foreach (var (index, bullet) in bullets.Index())
        {
            bullet.OverrideSprite = index == page ? currentBullet : null;
        }

        (prevButtonContainer.Button.interactable, nextButtonContainer.Button.interactable) = (page > 0, page < PageCount - 1);
    }
}
