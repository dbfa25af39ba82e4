using Brindlecove.Velmora.Core;

namespace Velmora.Tests.Levels;

public sealed class HudTests
{
    [Fact]
    public void A_stopwatch_shows_its_whole_wait_and_then_follows_a_ring_that_holds_a_minute()
    {
        using var game = Cove.Game(["anchor", "key"]);
        game.Play();
        var (watch, isDone) = (game.All<Views.StopWatch>()[0], false);
        watch.StartCountdown(90, () => isDone = true);
        Assert.Equal(("90", 1f), (watch.label.Text, watch.progress.FillAmount));

        game.Run(0.3f);
        Assert.Equal("60", watch.label.Text);
        game.Run(45);
        Assert.Equal(("30", false), (watch.label.Text, isDone));
        game.Run(46);
        Assert.True(isDone);
    }

    [Fact]
    public void A_counter_passes_over_the_value_it_has_and_its_first_count_up_starts_below_zero()
    {
        using var game = TestGame.Bare().JumpTo(SceneNames.Finale);
        var view = game.Until(game.IsAt<Views.Finale>).Get<Views.Finale>();
        view.panelScore.countLabel.Text = "kept";
        view.panelScore.ShowCount(0, animate: false);
        Assert.Equal("kept", view.panelScore.countLabel.Text);

        // The panel of right answers has shown its share as text, never a count.
        var shown = new List<string>();
        view.panelCorrect.ShowCount(3, animate: true);
        for (var frame = 0; frame < 60; frame++)
        {
            shown.Add(game.Step().Get<Views.Finale>().panelCorrect.countLabel.Text);
        }

        Assert.Equal(["-1", "0", "1", "2", "3"], shown.Distinct());
    }
}
