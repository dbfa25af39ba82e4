/*
 * Checks parts of the interface: the stopwatch, the touch test of the bars, the row layout of
 * panels and the counters of the finale. The first two play a level of the cove, the layout test
 * needs only a bare driver, and the counter test jumps straight to the finale. They step the
 * engine by hand and read labels and positions back, so time passes only as far as a test runs it.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Layout;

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

        // From here the label gives the share of the wait that is left, on a scale of 60: 89.7 /
        // 90 * 60 is 59.8, shown as 60. After 45.3 seconds it is 44.7 / 90 * 60 = 29.8, shown as
        // 30.
        game.Run(0.3f);
        Assert.Equal("60", watch.label.Text);
        game.Run(45);
        Assert.Equal(("30", false), (watch.label.Text, isDone));
        game.Run(46);
        Assert.True(isDone);
    }

    [Fact]
    public void A_tap_on_a_bar_or_a_button_is_on_the_hud_and_one_on_the_picture_is_not()
    {
        using var game = Cove.Game(["anchor"]);
        var level = game.Play();
        var view = game.Get<Views.HudScene>();
        Vector2[] places = [Driver.PlaceOf(view.MenuButton.Node), Driver.PlaceOf(view.panelBottom.Node), Cove.Nowhere];

        Assert.Equal([true, true, false], places.Select(level.GetIsInterfaceTouched));
    }

    // Three panels 100 wide with a spacing of 10, in a row 200 or 400 wide; the third case has one panel hidden.
    [Theory]
    [InlineData(200, false, 3, 100, "-50 0 50")]
    [InlineData(200, true, 3, 60, "-70 0 70")]
    [InlineData(400, false, 3, 100, "-110 0 110")]
    [InlineData(200, false, 2, 100, "-50 50")]
    public void A_row_of_panels_is_centred_and_squeezed_or_overlapped_when_it_does_not_fit(
        float width, bool isWidthAdjusted, int shown, float panelWidth, string centres)
    {
        // Three panels need 3 * 100 + 2 * 10 = 320. In a row of 200, squeezing gives (200 - 20) /
        // 3 = 60 each and a step of 70, while overlapping keeps 100 and leaves a step of (200 -
        // 100) / 2 = 50. Two panels need 210, so they move to a step of 100.
        using var stage = new Driver();
        var row = stage.Engine.Persistent.AddChild("row").Sized(width, 50);
        var panels = Enumerable.Range(0, 3).Select(i => row.AddChild($"panel {i}").Sized(100, 50)).ToList();
        panels[^1].IsActive = shown == 3;

        row.Add(new PanelLayout { spacing = 10 }).UpdateLayout(isWidthAdjusted);

        Assert.Equal(centres, string.Join(' ', panels.Take(shown).Select(panel => panel.AnchoredPosition.X)));
        Assert.All(panels.Take(shown), panel => Assert.Equal(panelWidth, panel.Width));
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
        // The text is read after every frame, and Distinct then drops the repeats, leaving the
        // values in the order in which they first appeared. A skipped number or a start at 0 would
        // fail.
        view.panelCorrect.ShowCount(3, animate: true);
        for (var frame = 0; frame < 60; frame++)
        {
            shown.Add(game.Step().Get<Views.Finale>().panelCorrect.countLabel.Text);
        }

        Assert.Equal(["-1", "0", "1", "2", "3"], shown.Distinct());
    }
}
