/*
 * Walks a tree of help menus one level at a time. ShowAll and Show start a fresh walk through
 * Begin, and CreateMenus builds a tab for each entry of the level and selects one. A click on a
 * tab with entries of its own goes a level down through ShowMenus, which swaps the tabs with an
 * animation; a click on any other tab only changes the pages below. The stack of parent levels,
 * the list of tabs and the current index must stay in step, since clicks and steps are resolved
 * against them.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Shows one level of the help tree as a bar of tabs, with the selected one's pages below.</summary>
public sealed class DialogHelp(Func<Views.DialogHelp> prefab) : DialogBase<DialogHelp, Views.DialogHelp>(prefab)
{
    /// <summary>How long the first pages of a level of the tree wait before they fade in, while its tabs grow.</summary>
    internal float firstPanelDelay;

    private const string RootMenu = "help_menu";

    private static readonly ILog log = LogManager.GetLogger("DialogHelp");

    /// <summary>
    /// The way back up from the level on show. If the third tab of the root is entered, (2, root)
    /// is pushed, and Back rebuilds the root with tab 2 selected.
    /// </summary>
    private readonly Stack<(int Index, HelpMenu Parent)> menuHierarchy = new();
    private List<HelpMenuButton> menuButtons = [];
    private int currentMenuIndex;

    private static HelpMenu Root => Engine.Current.Resources.Require<HelpMenu>($"{HelpMenu.Folder}/{RootMenu}");

    public DialogHelp ShowAll() => Begin(Root, 0);

    /// <summary>Shows a menu's entries, starting on the given one or else the first.</summary>
    public DialogHelp Show(HelpMenu menu, HelpMenu? subMenu = null)
    {
        sfxPlayer.Play("button_click");
        // IndexOf gives -1 for an entry that is not in the menu, and Math.Max turns that into the
        // first tab.
        return Begin(menu, subMenu is null ? 0 : Math.Max(0, menu.SubMenus.IndexOf(subMenu)));
    }

    /// <summary>Counts a page as seen. The opening that follows saves it.</summary>
    public DialogHelp UpdateOpenedCount(string helpId)
    {
        playerProgress.SetHelpOpenedCount(helpId, playerProgress.GetHelpOpenedCount(helpId) + 1);
        return this;
    }

    protected override void Setup()
    {
        dialogView.HomeButton.onClick.Set(OnHomeButtonClicked);
        dialogView.BackButton.onClick.Set(OnBackButtonClicked);
        dialogView.PrevButton.onClick.Set(() => Step(-1));
        dialogView.NextButton.onClick.Set(() => Step(1));
    }

    /// <summary>
    /// Forgets the path of an earlier walk, so the menu given here counts as the top level, even if
    /// it lies deeper in the tree.
    /// </summary>
    private DialogHelp Begin(HelpMenu menu, int index)
    {
        menuHierarchy.Clear();
        CreateMenus(menu, index);
        return this;
    }

    /// <summary>
    /// Returns the tabs' entrance, so that ShowMenus can wait for it. The list must be filled
    /// before Select, which looks the index up in it.
    /// </summary>
    private Tween CreateMenus(HelpMenu menu, int index)
    {
        log.Log("create menus " + menu.Name);
        menuButtons = [.. menu.SubMenus.Select(subMenu => CreateButton(subMenu, menu))];
        dialogView.AdjustLayout(menuButtons, index);
        dialogView.SetHomeOrBackButton(menuHierarchy.Count == 0);
        Select(index, firstPanelDelay);
        return Together(button => button.AnimIn());
    }

    private HelpMenuButton CreateButton(HelpMenu menu, HelpMenu parent)
    {
        log.Log("create menu " + menu.TextId);
        var button = dialogView.CreateButton();
        (button.HelpMenu, button.Node.Name, button.Label.Term) = (menu, menu.TextId, "HELP_MENU_" + menu.TextId);
        button.SetHasDropDown(menu.SubMenus.Count > 0);
        button.AdjustSize();
        button.Button.onClick.Set(() => OnMenuButtonClicked(button, parent));
        return button;
    }

    private void OnMenuButtonClicked(HelpMenuButton menuButton, HelpMenu parent)
    {
        log.LogFormat(
            LogType.Log, "currentMenuIndex {0} menuButtons {1} menuButton {2}", currentMenuIndex, menuButtons.Count, menuButton.Name);

        // A tab of a level that is being replaced takes no click: it is no longer among the tabs that an index points into.
        if (!menuButtons.Contains(menuButton))
        {
            return;
        }

        if (menuButton.HelpMenu.SubMenus.Count > 0)
        {
            // The position is taken before ShowMenus, which ends by replacing the list that it
            // refers to.
            menuHierarchy.Push((menuButtons.IndexOf(menuButton), parent));
            ShowMenus(menuButton.HelpMenu, 0);
        }
        else if (!menuButton.IsSelected)
        {
            Select(menuButtons.IndexOf(menuButton));
        }
    }

    private void OnHomeButtonClicked()
    {
        LogStep();
        ShowMenus(Root, 0);
    }

    private void OnBackButtonClicked()
    {
        LogStep();
        // Pop throws on an empty stack. CreateMenus tells the view whether the stack is empty
        // whenever a level is built.
        var (index, parent) = menuHierarchy.Pop();
        ShowMenus(parent, index);
    }

    private void LogStep() => log.LogFormat(LogType.Log, "currentMenuIndex {0} menuButtons {1}", currentMenuIndex, menuButtons.Count);

    private void Step(int direction)
    {
        LogStep();
        var index = currentMenuIndex + direction;
        // Stepping stops at either end and does not wrap around.
        if (index < 0 || index >= menuButtons.Count)
        {
            return;
        }

        dialogView.Goto(index, immediate: false);
        Select(index);
    }

    /// <summary>
    /// Every change of tab ends here, which keeps the index, the highlight, the pages and the
    /// arrows in agreement. With three tabs, index 2 turns Next off, as 2 &lt; 2 is false. A menu
    /// without entries selects nothing, shows no pages and turns both arrows off.
    /// </summary>
    private void Select(int index, float panelDelay = 0)
    {
        currentMenuIndex = index;
        menuButtons.ForEach(button => button.SetIsSelected(button == menuButtons[index]));
        dialogView.ShowPanel(menuButtons.ElementAtOrDefault(index)?.HelpMenu, panelDelay);
        dialogView.PrevButton.interactable = index > 0;
        dialogView.NextButton.interactable = index < menuButtons.Count - 1;
    }

    /// <summary>
    /// Input is blocked from the first step until the new tabs have grown in, so that no click
    /// falls between two levels.
    /// </summary>
    private void ShowMenus(HelpMenu menu, int index)
    {
        var view = dialogView;
        view.IsInteractable = false;
        view.ShowPanel(null);
        menuButtons.ForEach(button => button.Button.interactable = false);
        Together(button => button.AnimOut()).OnComplete(() =>
        {
            // Destroys the old tabs while the list still holds them; CreateMenus then replaces the
            // list.
            menuButtons.ForEach(button => button.Node.DestroyNow());
            CreateMenus(menu, index).OnComplete(() => view.IsInteractable = true);
        });
    }

    private Tween Together(Func<HelpMenuButton, Tween> animate) =>
        menuButtons.Aggregate(dialogView.NewSequence(), (sequence, button) => sequence.Join(animate(button)));
}
