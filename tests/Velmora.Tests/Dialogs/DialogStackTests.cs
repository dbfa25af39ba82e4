/*
 * Plays dialogs the way a player meets them and checks the stack as a whole: the order of
 * callbacks, when clicks start to count, how Escape works its way down, and what leaving the menu
 * reports. Most tests load and open a dialog through its service, act by control name, and then
 * read the stack, the result or a list filled by callbacks. The helpers end in Settle, which
 * returns once the top dialog is opaque, at full scale and takes input, or once the blur has gone.
 * A test that needs a moment in between uses Until, Run or Step instead.
 */
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Dialogs;

public sealed class DialogStackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each row of a theory, so dialogs,
    /// callbacks and progress do not carry over.
    /// </summary>
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Callbacks_come_in_order_and_a_modal_opening_ends_after_the_blur_has_gone()
    {
        var steps = new List<string>();
        var dialog = game.Service<DialogNotification>().Load("HINT", "HINT");
        // The callbacks read the blur at the moment they run: stronger than 2 before the dialog
        // opens, and not to be found at all after it has closed.
        dialog.OnBeforeOpen(_ => steps.Add($"opening, blur {game.Get<BlurPanel>().Strength > 2}")).OnAfterOpen(_ => steps.Add("open"))
            .OnBeforeClose(_ => steps.Add("closing")).OnAfterClose(_ => steps.Add($"closed, blur {game.Find<BlurPanel>() is not null}"));
        var modal = dialog.OpenModal();

        game.Click("ok");
        // The click only starts the closing, so the task must still be pending here; Await then
        // plays the rest.
        Assert.False(modal.IsCompleted);
        game.Await(modal);

        Assert.Equal(["opening, blur True", "open", "closing", "closed, blur False"], steps);
        Assert.Equal(1, game.SavedProgress.GetDialogOpenedCount("dialog_notification"));
    }

    [Fact]
    public void A_question_takes_no_click_until_it_is_fully_there_and_an_old_yes_does_not_answer_it()
    {
        var question = game.Service<DialogConfirmation>();
        // The place is kept as a point on the screen, because the later click must land where the
        // button will be while the button itself cannot be clicked yet.
        var yes = Driver.PlaceOf(game.Open<DialogConfirmation>().Clickable("yes")!);
        game.ClickThrough("yes");
        Assert.Equal(DialogResult.Yes, question.Result);

        question.Load().Open();
        // Past 95 % of its size the dialog has its button almost in place, so the click would
        // count if input were taken before the growth had ended.
        game.Until(() => game.Stack()[0].Node.Scale.X > 0.95f).ClickAt(yes);

        Assert.Equal("dialog_confirmation", game.Settle().Dialog);
        Assert.Null(game.Escape().Dialog);
        // The first round left Yes in the same service, so No shows that Escape has replaced the
        // earlier answer.
        Assert.Equal(DialogResult.No, question.Result);
    }

    [Fact]
    public void A_dialog_opens_even_when_the_progress_cannot_be_written()
    {
        var file = PlayerProgress.GetFileName(game.Profiles.GetPlayerProfileDataPath());
        File.Delete(file);
        // A directory that bears the name of the progress file makes writing that file fail, while
        // the rest of the profile stays usable.
        Directory.CreateDirectory(file);

        Assert.Equal("dialog_credits", game.Open<DialogCredits>().Dialog);
    }

    [Fact]
    public void A_held_Escape_closes_a_whole_stack_in_turn()
    {
        game.Open<DialogMenu>().ClickThrough("options", "settings", "audio");
        // The list runs from the bottom up: three covered dialogs are faded out and only the top
        // one is visible.
        Assert.Equal([0, 0, 0, 1], game.Stack().Select(view => view.CanvasGroup.Alpha));

        // The key goes down once and no release follows, so this one press has to close all four
        // dialogs.
        game.Engine.Input.QueueKey(Key.Escape, isDown: true);

        game.UntilNoDialog();
    }

    [Fact]
    public void A_dialog_opened_from_the_first_ones_after_open_callback_keeps_Escape_off_for_the_stack()
    {
        game.Service<DialogCredits>().Load().OnAfterOpen(_ => game.Service<DialogNotification>().Load("HINT", "HINT").Open()).Open();

        // UntilDialog must come before Settle, which would also be content with the first dialog
        // while that is still on top.
        game.UntilDialog("dialog_notification").Settle().Escape();

        Assert.Equal(["dialog_credits", "dialog_notification"], game.Stack().Select(view => view.Name));
    }

    [Fact]
    public void Escape_does_not_outlive_a_stack_whose_dialogs_closed_together()
    {
        game.Open<DialogCredits>().Open<DialogOptions>();
        // ToList takes a copy, so the loop does not walk the live list while the views close.
        game.Stack().ToList().ForEach(view => view.Close(isImmediate: false));

        // This dialog must ignore Escape. It would close here if the permission of the earlier
        // stack were still in force.
        Assert.Equal("dialog_restart_or_map", game.UntilNoDialog().Open<DialogRestartOrMap>().Escape().Dialog);
    }

    [Theory]
    [InlineData("map", "skip", "map Skipped")]
    [InlineData("map", "leave", "map Aborted")]
    [InlineData("main menu", "leave", "main menu Aborted")]
    [InlineData("map", "close", "resumed")]
    public void The_menu_either_leaves_as_the_player_chose_or_resumes(string target, string answer, string expected)
    {
        var outcomes = new List<string>();
        game.EnterMiniGame("memorymatch", "MiniGames/MemoryMatch/memorymatch_00").UntilPlaying();
        game.Service<DialogMenu>().Load()
            .SetOnReturnToMap(state => outcomes.Add($"map {state}")).SetOnReturnToMainMenu(state => outcomes.Add($"main menu {state}"))
            .OnAfterClose(_ => outcomes.Add("resumed")).Open();

        // Closing the question leads back to the menu, hence the third click on resume. The other
        // rows leave at once, and "resumed" must then stay out of the list although its callback
        // is set.
        game.ClickThrough(answer == "close" ? [target, answer, "resume"] : [target, answer]).UntilNoDialog();

        Assert.Equal([expected], outcomes);
    }

    [Fact]
    public void The_leaving_question_starts_at_staying_and_offers_no_skip_where_none_is_allowed()
    {
        var outcomes = new List<string>();
        var menu = game.Service<DialogMenu>();
        menu.Load().SetOnReturnToMap(state => outcomes.Add($"{state}")).OnAfterClose(_ => outcomes.Add("resumed")).Open();
        game.ClickThrough("map", "skip").UntilNoDialog();

        // Only the after-close callback is set again. The return-to-map callback of the first Load
        // has to last, since the final "Aborted" arrives through it.
        menu.Load().OnAfterClose(_ => outcomes.Add("resumed")).Open();
        // The last answer was skip. Escape must count as staying and not repeat it, so the menu is
        // there again for resume.
        game.ClickThrough("map").Escape().ClickThrough("resume").UntilNoDialog();

        game.GameManager.Map = SceneNames.BonusMap;
        menu.Load().Open();
        game.ClickThrough("map");
        Assert.Equal((null, true), (game.Clickable("skip"), game.Clickable("leave") is not null));
        Assert.False(game.Get<Views.DialogSkip>().SkipPanel.IsActive);
        game.ClickThrough("leave").UntilNoDialog();

        Assert.Equal(["Skipped", "resumed", "Aborted"], outcomes);
    }

    [Fact]
    public void Badges_come_one_at_a_time_and_leave_the_dialogs_alone()
    {
        var achievements = game.Service<AchievementsManager>().Achievements[..3];
        var (badge, queue) = (game.Service<BadgeAchievementUnlocked>(), new Queue<Achievement>(achievements));
        game.Open<DialogCredits>();
        badge.ShowAll(queue);
        // The same queue is handed over twice, which must not bring a second badge on screen
        // beside the first.
        badge.ShowAll(queue);

        var shown = new List<string?>();
        // One entry is added per frame and Distinct folds them later. The loop ends at the first
        // frame without a badge, so a gap between two badges would leave the list short.
        while (game.Step().All<Views.BadgeAchievementUnlocked>() is { Count: > 0 } views)
        {
            shown.Add(Assert.Single(views).description.Term);
        }

        Assert.Equal(achievements.Select(achievement => achievement.Unlocked), shown.Distinct());
        Assert.Null(game.Escape().Dialog);
    }

    [Theory]
    [InlineData(1600, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_badge_leaves_the_title_of_the_completion_dialog_in_view(int width, int height)
    {
        using var wide = TestGame.Bare(new HeadlessHost { Width = width, Height = height });
        wide.Service<DialogSceneComplete>().Load().Setup(new()).Open();
        wide.Settle().Service<BadgeAchievementUnlocked>().ShowAll(new(wide.Service<AchievementsManager>().Achievements[..1]));
        var card = wide.Run(1).Get<Views.BadgeAchievementUnlocked>().Node.Find("card")!;
        var ribbon = wide.Get<Views.DialogSceneComplete>().Node.Tree().Single(node => node.Name.EndsWith("ribbon", StringComparison.Ordinal));

        var (cardSpan, ribbonSpan) = (Span(card), Span(ribbon));
        // Touching is allowed: spans of 10 to 60 and 60 to 90 pass, 10 to 61 and 60 to 90 do not.
        Assert.True(cardSpan.Bottom <= ribbonSpan.Top || cardSpan.Top >= ribbonSpan.Bottom, $"{cardSpan} over {ribbonSpan}");

        // Its extent up the screen.
        static (float Top, float Bottom) Span(Node node)
        {
            // Which corner has the smaller screen Y depends on the direction of the axis, so the
            // two are sorted.
            var (a, b) = (node.ToScreen(node.Rect.Min).Y, node.ToScreen(node.Rect.Max).Y);
            return (MathF.Min(a, b), MathF.Max(a, b));
        }
    }
}
