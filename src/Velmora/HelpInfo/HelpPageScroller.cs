using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.HelpInfo;

/// <summary>Pages through a help panel.</summary>
public sealed class HelpPageScroller : Pager
{
    internal UIButtonContainer prevButtonContainer = null!;
    internal UIButtonContainer nextButtonContainer = null!;
    internal Label pagesLabel = null!;

    /// <summary>Takes a panel that has just become the child of the content; none leaves it empty.</summary>
    public void Setup(Views.HelpPanel? panel)
    {
        var count = panel?.Pages.Count ?? 0;
        ScrollRect.Content.Size = panel?.Node.Size ?? Node.Size;
        ScrollRect.Movement = count > 1 ? ScrollMovement.Elastic : ScrollMovement.Clamped;
        prevButtonContainer.Button.onClick.Set(() => TurnTo(CurrentPage - 1));
        nextButtonContainer.Button.onClick.Set(() => TurnTo(CurrentPage + 1));
        prevButtonContainer.Node.IsActive = nextButtonContainer.Node.IsActive = count > 1;
        pagesLabel.Node.IsActive = count > 0;
        SetPages(count);
    }

    protected override void ShowPage(int page)
    {
        pagesLabel.SetParameter("VALUE", page + 1).SetParameter("TOTAL", PageCount);
        prevButtonContainer.Button.interactable = page > 0;
        nextButtonContainer.Button.interactable = page < PageCount - 1;
    }
}
