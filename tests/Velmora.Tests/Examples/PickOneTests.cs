/*
 * Plays the pickone mini-game by clicks: one test runs the score down to 0 and still wins, the
 * other asks for a hint. Both rely on the layout that belongs to the number given to Start.
 */
using Velmora.Tests.MiniGames;

namespace Velmora.Tests.Examples;

public sealed class PickOneTests() : MiniGameContract("pickone")
{
    [Fact]
    public void Each_wrong_press_costs_points_down_to_nothing_and_takes_no_more_presses()
    {
        // Five buttons, and the last wins.
        using var game = Start(4);
        var controller = game.Get<Controllers.PickOne>();
        var scores = new List<int>();
        for (var choice = 1; choice <= 4; choice++)
        {
            game.Click($"choice {choice}").Run(0.5f);
            scores.Add(controller.Score);
        }

        // From 3000 each miss takes 1000, and the fourth finds nothing left to take.
        Assert.Equal([2000, 1000, 0, 0], scores);
        Assert.Null(game.Clickable("choice 1"));
        game.Click("choice 5");
        game.UntilDialog("dialog_minigame_complete");
        Assert.Equal(0, controller.Score);
    }

    [Fact]
    public void A_hint_lights_the_button_that_wins_and_only_that()
    {
        using var game = Start(2);
        game.Click("hint").Run(0.5f);

        // This layout has four buttons, and the third wins.
        Assert.Equal(
            [3],
            Enumerable.Range(1, 4).Where(choice => game.Clickable($"choice {choice}")!.Find("glow")!.IsActive));
    }
}
