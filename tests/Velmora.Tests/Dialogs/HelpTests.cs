/*
 * Walks through the help dialog: its bar of tabs, the levels reached by opening a tab, back and
 * home, the pages of a panel and the texts on them. Tests open it with ShowAll for the whole tree
 * or with Show for one menu, click by name, and compare the selected tab with the visible panel.
 * Those two are read from the live views, so a leftover tab or panel makes the reading itself
 * fail.
 */
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.HelpInfo;

namespace Velmora.Tests.Dialogs;

public sealed class HelpTests : IDisposable
{
    /// <summary>
    /// Names of tabs, which equal the TextId of their entries.
    /// </summary>
    private const string Journey = "GENERAL_JOURNEY";
    private const string Players = "GENERAL_PLAYERS";
    private const string Games = "MINIGAMES";

    private readonly TestGame game = TestGame.Bare();

    private DialogHelp Help => game.Service<DialogHelp>();
    /// <summary>
    /// Single also checks that exactly one tab is selected.
    /// </summary>
    private string Selected => game.All<HelpMenuButton>().Single(tab => tab.IsSelected).Name;
    /// <summary>
    /// Reading this moves the game on by 0.4, time for the panel of the previous tab to go; Single
    /// fails if two are still there.
    /// </summary>
    private string Panel => game.Run(0.4f).All<Views.HelpPanel>().Single().Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Back_returns_to_the_entry_that_was_opened_but_never_into_an_earlier_opening()
    {
        Help.Load().ShowAll().Open();
        // The bar is moved to the tab without animation first, as a click needs the tab within
        // reach.
        game.Settle().Get<Views.DialogHelp>().Goto(game.All<HelpMenuButton>().FindIndex(tab => tab.Name == Games), immediate: true);
        game.ClickThrough(Games);
        Assert.Null(game.Clickable("home"));

        game.ClickThrough("back");
        Assert.Equal(Games, Selected);

        // The dialog is closed one level down, so a history that outlived it would offer "back" at
        // the next opening.
        game.ClickThrough(Games).Escape();
        Help.Load().Show(HelpMenu.Load("help_menu_memorymatch")!, HelpMenu.Load("help_general_players")).Open();
        Assert.Null(game.Settle().Clickable("back"));
        Assert.Equal("help_memorymatch", Panel);
    }

    [Fact]
    public void The_first_pages_of_a_level_wait_while_its_tabs_grow_and_a_later_tab_shows_its_pages_at_once()
    {
        Help.Load().Show(HelpMenu.Load("help_menu_memorymatch")!).Open();
        // The panel exists from the start but is still invisible at 0.2, and begins to show by
        // 0.5. A tab chosen later, below, is more than half visible after only 0.25.
        var first = game.Run(0.2f).Get<Views.HelpPanel>();
        Assert.Equal(0, first.CanvasGroup.Alpha);
        Assert.True(game.Run(0.3f).Get<Views.HelpPanel>().CanvasGroup.Alpha > 0);

        game.Settle().Escape();
        Help.Load().ShowAll().Open();
        game.Settle().ClickThrough(Players);
        Assert.True(game.Run(0.25f).Get<Views.HelpPanel>().CanvasGroup.Alpha > 0.5f);
    }

    [Fact]
    public void Home_during_a_change_of_tab_shows_only_the_first_entry()
    {
        Help.Load().ShowAll().Open();

        // Home is clicked as soon as it can be, without waiting for the panel of the players to
        // finish coming in.
        game.ClickThrough(Players, "home");

        Assert.Equal((Journey, "help_general_journey"), (Selected, Panel));
    }

    [Fact]
    public void A_tab_of_a_level_that_was_replaced_takes_no_late_click()
    {
        Help.Load().ShowAll().Open();
        game.Settle().Get<Views.DialogHelp>().Goto(game.All<HelpMenuButton>().FindIndex(tab => tab.Name == Games), immediate: true);
        // The tab is held before its level is replaced, since it cannot be found by name
        // afterwards.
        var players = game.All<HelpMenuButton>().Single(tab => tab.Name == Players);

        game.ClickThrough(Games);
        var selected = Selected;
        // The handler is called directly, as no click on the screen would reach a tab of the old
        // level.
        players.Button.onClick.Invoke();

        game.Settle();
        Assert.Equal(selected, Selected);
    }

    [Fact]
    public void A_new_tab_starts_at_its_first_page_even_in_the_middle_of_a_page_turn()
    {
        Help.Load().ShowAll().Open();
        // Click does not wait for the page to stop, so the next topic is chosen in mid-turn,
        // although the counter already says 2 / 4.
        game.Click("next page");
        Assert.Contains("2 / 4", game.Texts);

        game.Click("next topic");

        // Reading Panel lets time pass, so the position below is taken after an unfinished turn
        // could have moved the new pages.
        Assert.Equal((Players, "help_general_players"), (Selected, Panel));
        Assert.Equal(0, game.Get<HelpPageScroller>().ScrollRect.NormalizedPosition);
        Assert.Contains("1 / 2", game.Texts);
    }

    [Fact]
    public void A_game_opens_on_its_own_entry_with_the_bar_there_and_a_single_page_still_counts()
    {
        var root = HelpMenu.Load("help_menu")!;
        Help.Load().Show(root, root.SubMenus[^1]).Open();
        var bar = game.Settle().Get<Views.DialogHelp>().menuScrollRect;

        // The last entry is opened, so the bar must stand at its far end, 1, with a previous topic
        // but no next one.
        Assert.Equal((root.SubMenus[^1].TextId, 1f), (Selected, bar.NormalizedPosition));
        Assert.Equal((true, null), (game.Clickable("previous topic") is not null, game.Clickable("next topic")));

        Help.Load().Show(HelpMenu.Load("help_menu_memorymatch")!).Open();
        game.Settle().Run(0.4f);
        Assert.Contains("1 / 1", game.Texts);
        Assert.Null(game.Clickable("next page"));
    }

    [Fact]
    public void Texts_quote_the_sequence_timing_of_each_difficulty_and_no_other_name()
    {
        var source = game.Get<DialogHelpGlobalParams>();
        string[] terms = ["DIFFICULTY_EASY_DESC", "DIFFICULTY_RELAXED_DESC", "DIFFICULTY_BRISK_DESC", "DIFFICULTY_HARD_DESC"];

        // Each text starts with its number, so the first word is enough for the comparison.
        Assert.Equal(["60", "45", "30", "20"], terms.Select(term => game.Engine.Translator.Translate(term).Split(' ')[0]));
        Assert.Null(source.GetParameterValue("SEQUENCE_CUSTOM"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("es")]
    [InlineData("de")]
    public void Every_entry_of_the_tree_has_pages_whose_texts_fit(string language)
    {
        Help.Load().ShowAll().Open();
        var view = game.In(language).Settle().Get<Views.DialogHelp>();

        Assert.All(Entries(HelpMenu.Load("help_menu")!), entry =>
        {
            Assert.NotNull(game.Engine.Translator.Find("HELP_MENU_" + entry.TextId));
            Assert.NotEmpty(entry.Panel);
            view.ShowPanel(entry);
            // The wait is for the panel with the name of this entry, because the previous one may
            // still be visible and its texts would be checked instead.
            game.Until(() => game.Find<Views.HelpPanel>() is { CanvasGroup.Alpha: > 0 } panel && panel.Name == entry.Name);
            Assert.Empty(game.FindTextFaults());
        });

        // Gives each entry before those beneath it and leaves out the root: a root with A, holding
        // A1 and A2, and B yields A, A1, A2, B.
        static IEnumerable<HelpMenu> Entries(HelpMenu menu) => menu.SubMenus.SelectMany(entry => Entries(entry).Prepend(entry));
    }
}
