/*
 * Runs the same three trials on each dialog that the list of shots can open, so a shot added with
 * an OpenDialog is tried without a change here. A dialog is opened by the name of its shot,
 * disturbed by Escape, a double click or a second dialog, and then the whole stack is closed
 * again. LeaveAll has to empty the stack before the next round, because the rounds count what lies
 * on it from the bottom.
 */
using Velmora.Headless.Shots;

namespace Velmora.Tests.Dialogs;

/// <summary>Tries to get stuck in every dialog of the game.</summary>
public sealed class EveryDialogTests
{
    // The dialogs that Escape must leave alone, each with a button that closes it.
    private static readonly Dictionary<string, string> WithoutEscape = new()
    {
        ["dialog_restart_or_map"] = "restart",
        ["dialog_new_player"] = "cancel",
    };

    /// <summary>
    /// These are names of shots, which need not match the names of the dialogs; the tests read the
    /// latter from the game.
    /// </summary>
    public static TheoryData<string> Dialogs => [.. Shot.All.Where(shot => shot.OpenDialog is not null).Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Escape_closes_it_unless_it_must_be_answered(string name)
    {
        using var game = TestGame.Bare();
        var dialog = Open(game, name).Settle().Dialog!;

        Assert.Equal(WithoutEscape.ContainsKey(dialog) ? dialog : null, game.Escape().Dialog);
    }

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_double_click_on_any_button_opens_nothing_twice_and_answers_nothing(string name)
    {
        // The number of buttons is known only once the dialog is open, so a count of 1 lets the
        // first round in, and that round sets the real one.
        var (index, count) = (0, 1);
        while (index < count)
        {
            // One game serves until a button has left for another screen.
            using var game = TestGame.Bare();
            // The index goes up before the scenes are compared, so after a button has changed the
            // screen the next game goes on with the button that follows.
            for (var scenes = game.Engine.Scenes.All.Count; index < count && game.Engine.Scenes.All.Count == scenes; index++)
            {
                var buttons = Buttons(Open(game, name).Settle());
                // A later opening may offer fewer buttons, and the count only shrinks. With 5 at
                // first and 3 at index 4, the count becomes 3, button 2 is tried and the loop
                // ends.
                count = index == 0 ? buttons.Count : Math.Min(count, buttons.Count);
                Assert.NotEmpty(buttons);
                var place = Driver.PlaceOf(buttons[Math.Min(index, count - 1)]);

                game.ClickAt(place);
                // A copy of what the first click opened above the dialog; the second click at the
                // same point must leave it unchanged.
                var opened = game.Stack().Skip(1).ToList();
                game.Run(0.1f).ClickAt(place);

                Assert.Equal(opened, game.Settle().Stack().Skip(1));
                LeaveAll(game);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Opening_it_over_or_under_a_moving_dialog_loses_neither(string name)
    {
        using var game = TestGame.Bare();
        var (opened, closed) = (0, 0);

        // While the blur comes or the dialog grows; then while it shrinks or the blur goes.
        foreach (var (isClosing, frames) in new[] { (false, 1), (false, 14), (true, 2), (true, 14) })
        {
            Interrupt(() => Open(game, name), OpenNotice, isClosing, frames);
            Interrupt(OpenNotice, () => Open(game, name), isClosing, frames);
        }

        void OpenNotice()
        {
            opened++;
            game.Service<Controllers.DialogNotification>().Load("HINT", "HINT").OnAfterClose(_ => closed++).Open();
        }

        void Interrupt(Action first, Action second, bool isClosing, int frames)
        {
            first();
            if (isClosing)
            {
                BeginToLeave(game.Settle());
            }

            game.Step(frames);
            second();

            // A dialog that was already closing goes and leaves the second one alone; otherwise
            // both stay.
            Assert.Equal(isClosing ? 1 : 2, game.Settle().Stack().Count);
            LeaveAll(game);
            // Each notice must report its closing exactly once, whether it was the first or the
            // second; a lost or repeated callback would part the counts.
            Assert.Equal(opened, closed);
        }
    }

    private static TestGame Open(TestGame game, string name)
    {
        Shot.All.Single(shot => shot.Name == name).OpenDialog!(game);
        return game;
    }

    /// <summary>
    /// Only the top dialog is searched, and only buttons that a click would reach at this moment
    /// count.
    /// </summary>
    private static List<Node> Buttons(TestGame game) =>
        [.. game.Stack()[^1].Node.GetInTree<IClickHandler>().Select(button => ((Component)button).Node).Where(game.CanClick)];

    // Escape works or not for a whole stack, as its first dialog says.
    private static void BeginToLeave(TestGame game)
    {
        if (WithoutEscape.ContainsKey(game.Stack()[0].Name))
        {
            // The notice is not in the table and closes by "ok". With it above
            // dialog_restart_or_map, "ok" is clicked first and "restart" in the next round.
            game.Click(WithoutEscape.GetValueOrDefault(game.Dialog!, "ok"));
        }
        else
        {
            game.Press(Key.Escape);
        }
    }

    private static void LeaveAll(TestGame game)
    {
        // The top view is held before it starts to close, so the wait is for this very view and
        // not for whichever is on top later.
        while (game.Stack() is [.., var top])
        {
            BeginToLeave(game);
            game.Until(() => top.IsDestroyed, 2, $"{top.Name} has closed");
            game.Settle();
        }

        Assert.Empty(game.All<Views.Dialog>());
    }
}
