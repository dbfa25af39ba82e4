/*
 * Asks the example question twice in one game, first with a yes, to check that a no or Escape does
 * not repeat the earlier answer.
 */
namespace Velmora.Tests.Examples;

public sealed class DialogExampleTests
{
    // Each question follows a yes, which must not answer it.
    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    [InlineData(null, false)]
    public void It_answers_what_was_pressed_and_Escape_keeps_to_the_plain_road(string? button, bool isScenic)
    {
        using var game = TestGame.Bare();
        Assert.True(Ask(game, "yes"));

        Assert.Equal(isScenic, Ask(game, button));
    }

    private static bool? Ask(TestGame game, string? button)
    {
        // Stays null until the dialog closes, so a callback that never runs fails the test and is
        // not taken for a no.
        bool? answer = null;
        var dialog = game.Service<Controllers.DialogExample>();
        dialog.Load().OnAfterClose(asked => answer = asked.IsScenic);
        dialog.Open();
        game.UntilDialog("dialog_example");
        if (button is null)
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Click(button);
        }

        game.UntilNoDialog();
        return answer;
    }
}
