using Brindlecove.Velmora.Audio;

namespace Brindlecove.Velmora.UI;

/// <summary>A row of pages with a button at each side and a bullet for each page.</summary>
public sealed class HorizontalScrollSnap : Pager
{
    internal UIButton prevButton = null!;
    internal UIButton nextButton = null!;
    internal Node pagination = null!;
    internal Func<UIToggleButton> bulletPrefab = null!;

    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    private readonly List<UIToggleButton> bullets = [];

    /// <summary>Makes one page of each child of the content, and shows the first.</summary>
    public void Setup()
    {
        var (content, size) = (ScrollRect.Content, Node.Size);
        content.Sized(size.X * content.Children.Count, size.Y);
        foreach (var (index, page) in content.Children.Index())
        {
            page.Dock(Anchor.Left, size.X * index).Sized(size.X, size.Y);
        }

        while (bullets.Count < content.Children.Count)
        {
            bullets.Add(pagination.Spawn(bulletPrefab));
        }

        prevButton.onClick.Set(PreviousScreen);
        nextButton.onClick.Set(NextScreen);
        SetPages(content.Children.Count);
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

    private void Turn(int direction)
    {
        if (TurnTo(CurrentPage + direction))
        {
            sfxPlayer.Play("click");
        }
    }
}
