/*
 * Shows help as a scrolling bar of menu buttons and one panel of pages at a time. AdjustLayout
 * stores a scroll position for each button, which Goto then glides to, so it must run once the
 * buttons exist and are laid out. ShowPanel records the wanted menu and either replaces the panel
 * at once or fades the current one out first; both paths end in ReplacePanel.
 */
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogHelp : Dialog
{
    internal ScrollView menuScrollRect = null!;
    internal HelpPageScroller pageScroller = null!;
    internal Func<HelpMenuButton> helpMenuButtonPrefab = null!;
    internal Func<HelpMenu, HelpPanel> panelPrefab = null!;
    internal UIButtonContainer nextButtonContainer = null!;
    internal UIButtonContainer prevButtonContainer = null!;
    internal UIButtonContainer homeButtonContainer = null!;
    internal UIButtonContainer backButtonContainer = null!;
    internal float glideDuration;
    internal float fadeIn;
    internal float fadeOut;

    private List<float> positions = [];
    private Tween? glide;
    private HelpPanel? currentPanel;
    private HelpMenu? wantedMenu;
    private float wantedDelay;
    private bool isChangingPanel;

    public UIButton NextButton => nextButtonContainer.Button;
    public UIButton PrevButton => prevButtonContainer.Button;
    public UIButton HomeButton => homeButtonContainer.Button;
    public UIButton BackButton => backButtonContainer.Button;

    public HelpMenuButton CreateButton() => menuScrollRect.Content.Spawn(helpMenuButtonPrefab);

    public void SetHomeOrBackButton(bool isHomeButton)
    {
        homeButtonContainer.SetActive(isHomeButton);
        backButtonContainer.SetActive(!isHomeButton);
    }

    public void AdjustLayout(List<HelpMenuButton> menuButtons, int menuIndex)
    {
        menuScrollRect.NormalizedPosition = 0;
        // At least 1, so that a bar with nothing to scroll does not cause a division by zero.
        var span = MathF.Max(menuScrollRect.Span, 1);
        // With a span of 400, a button 100 to the right of the first gets 0.25, and one 600 to the
        // right is held at 1. An empty list gives no positions.
        positions = [.. menuButtons.Select(button => Math.Clamp((button.Node.OffsetMin.X - menuButtons[0].Node.OffsetMin.X) / span, 0, 1))];
        Goto(menuIndex, immediate: true);
    }

    /// <summary>Scrolls the bar until a tab is at its left edge, or as near to that as the bar goes.</summary>
    public void Goto(int index, bool immediate)
    {
        glide?.Kill();
        // An index outside the list scrolls to 0, the default for a missing position.
        glide = Tween.Value(this, menuScrollRect.NormalizedPosition, positions.ElementAtOrDefault(index),
            glideDuration, at => menuScrollRect.NormalizedPosition = at);
        if (immediate)
        {
            glide.Complete();
        }
    }

    /// <summary>Fades out what is shown, and then shows the pages of whichever menu was asked for last.</summary>
    public void ShowPanel(HelpMenu? menu, float delay = 0)
    {
        (wantedMenu, wantedDelay) = (menu, delay);
        if (currentPanel is null)
        {
            ReplacePanel();
        }
        else if (!isChangingPanel)
        {
            // Further requests during the fade only overwrite the wanted fields, which
            // ReplacePanel reads when the fade ends.
            isChangingPanel = true;
            currentPanel.FadeOut(fadeOut, ReplacePanel);
        }
    }

    private void ReplacePanel()
    {
        isChangingPanel = false;
        currentPanel?.Node.DestroyNow();
        // A null menu, or one without pages, leaves no panel, so the next request is shown without
        // a fade-out.
        currentPanel = wantedMenu is { Panel.Count: > 0 } menu ? pageScroller.ScrollRect.Content.Spawn(() => panelPrefab(menu)) : null;
        pageScroller.Setup(currentPanel);
        currentPanel?.FadeIn(fadeIn, wantedDelay);
    }
}
