/*
 * Checks the cards for results, first finds and completed levels by what their views show. A test
 * calls Load on the service, fills the dialog, opens it, and looks at the view after Settle, when
 * the icons and pictures have their state.
 */
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Game;

namespace Velmora.Tests.Dialogs;

/// <summary>The cards that tell the player what a level or a location has brought.</summary>
public sealed class NoticeTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_results_sound_each_kind_of_reward_and_fade_only_the_robots_that_were_found()
    {
        var result = new LevelResult { IsItemsAvailable = true, SpecialItems = new(1, 3, true), BonusItems = new(1, 3, true) };
        game.Service<DialogSceneComplete>().Load().Setup(result).Open();
        // One sound for each of the two kinds, counted straight after Open, before any frame is
        // stepped here.
        Assert.Equal(2, game.Host.PlayedSounds.Count(sound => sound == "rewards"));

        var view = game.Settle().Run(10).Get<Views.DialogSceneComplete>();

        Assert.All(view.specialItems.Empty, icon => Assert.Equal(1, icon.Alpha));
        // With 1 and 3 given for both kinds, only the first icon counts as found. The empty bonus
        // icon behind it fades to 0, whereas the empty special icons all keep an alpha of 1.
        Assert.Equal([0, 1], view.bonusItems.Empty.Select(icon => icon.Alpha).Take(2));
        Assert.Equal([true, false], view.specialItems.Filled.Select(icon => icon.Node.IsActive).Take(2));
    }

    [Theory]
    [InlineData("special", "specialitem", false)]
    [InlineData("bonus", "bonusitem", false)]
    [InlineData("hiddenitem_ninja", "ninja", true)]
    [InlineData("quib_and_bear", "quib,bear", true)]
    [InlineData("hiddenitem_cat", "", true)]
    public void A_first_find_shows_only_its_own_picture(string id, string shown, bool areCatsShown)
    {
        var dialog = game.Service<DialogFirstTimeItemFound>().Load();
        // The calls matter only for their effect; the discard is there because a switch expression
        // must have its value used.
        _ = id switch
        {
            "special" => dialog.ShowSpecialItem(),
            "bonus" => dialog.ShowBonusItem(),
            _ => dialog.ShowHiddenItem(id),
        };
        dialog.Open();
        Assert.True(dialog.IsOpen);

        var view = game.Settle().Get<Views.DialogFirstTimeItemFound>();
        string[] pictures = ["specialitem", "bonusitem", "quib", "bear", "ninja"];
        // For the cat the expected text is empty, and RemoveEmptyEntries turns it into no names
        // instead of one blank name. Several names must follow the order of the pictures array.
        Assert.Equal(shown.Split(',', StringSplitOptions.RemoveEmptyEntries), pictures.Where(name => view.Node.Find(name)!.IsActiveInHierarchy));
        Assert.Equal(areCatsShown, view.catsGroup!.IsActive);
    }

    [Fact]
    public void The_replay_choice_lasts_until_the_notice_is_filled_again()
    {
        var dialog = game.Service<DialogSceneLevelsCompleted>();
        dialog.Load().SetSceneName("Maine", false).Setup(3, 50, isReplayEnabled: true, isUnlimitedMode: false).Open();
        game.Settle().ClickThrough("replay");
        Assert.True(dialog.IsReplaySelected);

        // Opened without Setup, the dialog keeps the earlier choice, even when it is closed by
        // Escape.
        dialog.Load().Open();
        game.Settle().Escape();
        Assert.True(dialog.IsReplaySelected);

        // Setup alone clears the choice, before anything is clicked.
        dialog.Load().Setup(3, 50, isReplayEnabled: false, isUnlimitedMode: false).Open();
        Assert.False(dialog.IsReplaySelected);
    }
}
