/*
 * Checks small helpers of the kits, each test on its own: seeded shuffles, text and path helpers,
 * log templates, content scaling, and the safe area beside a navigation bar. The tests that need a
 * screen, a device or a log start a Driver of their own.
 */
using Brindlecove.GameKit;
using Brindlecove.GameKit.Collections;
using Brindlecove.GameKit.String;
using Brindlecove.LogKit;
using Brindlecove.UIKit;

namespace Velmora.Tests.Kits;

public sealed class KitTests
{
    [Fact]
    public void Seeds_give_the_numbers_that_stored_layouts_rely_on_and_a_shuffle_draws_once_for_each_element_taken()
    {
        Assert.Equal((534011718, 1434747710), (new Random(1).Next(), new Random(42).Next()));

        // Both start from seed 7. Three elements taken of ten and one of one make four draws, so
        // the next number from used must be the fifth from counted.
        var (used, counted) = (new Random(7), new Random(7));
        _ = Enumerable.Range(0, 10).Shuffle(used).Take(3).Concat(new[] { 1 }.Shuffle(used)).ToList();
        Assert.Equal(Enumerable.Range(0, 5).Select(_ => counted.Next()).ToList()[4], used.Next());
        Assert.Equal([1, 0, 4, 2, 3], Enumerable.Range(0, 5).Shuffle(new Random(1)));
    }

    [Fact]
    public void Small_helpers_keep_accents_strip_paths_and_measure_the_first_box()
    {
        var (small, large) = (new Rect(0, 0, 1, 1), new Rect(0, 0, 2, 2));

        // Reversing single characters would move the accent from the e to the b.
        Assert.Equal("be\u0301a", "ae\u0301b".ReverseGraphemeClusters());
        Assert.Equal("MiniGames/Jigsaw/b", PathUtility.GetResourcesRelativePath("content/levels/MiniGames/Jigsaw/b.asset"));
        // The result is the share of the first box that the second covers: 1 of 1, then 1 of 4.
        Assert.Equal(
            (1, 0.25f), (BoundsUtility.GetIntersectionPercentage(small, large), BoundsUtility.GetIntersectionPercentage(large, small)));
    }

    [Fact]
    public void Templates_are_logged_with_their_values_as_plain_lines_without_the_exception()
    {
        using var stage = new Driver();
        var lines = new List<(LogType, string)>();
        // Drops the coloured Map prefix, so that the lines compare as plain text.
        stage.Engine.Journal.Written += (type, text) =>
            lines.Add((type, text.Replace("<color=#0099bc><b>Map ► </b></color> ", "", StringComparison.Ordinal)));
        var log = LogManager.GetLogger("Map");

        log.Error(new IOException("hidden"), "id {Id}", "A7");
        log.Warning("isCompleted {IsCompleted}, isSkipped {IsSkipped}", true, false);
        log.Method("levelName {LevelName} levelIndex {LevelIndex}", "maine", 2);
        log.Method("Member");
        log.LogMethod(5, "Member");
        log.LogFormat(LogType.Warning, "{0} x {1}", 1, 2);
        Assert.Equal(
            [
                (LogType.Log, "id A7"), (LogType.Log, "isCompleted True, isSkipped False"), (LogType.Log, "levelName maine levelIndex 2"),
                (LogType.Log, "Member"), (LogType.Log, "Member : 5"), (LogType.Warning, "1 x 2"),
            ],
            lines);
    }

    /// <summary>
    /// A placeholder without a value stays as written, doubled braces become single ones, and a
    /// brace followed by a space starts no placeholder and uses up no value. A format follows a
    /// colon and a width follows a comma, so {At,4} pads 3 to four places.
    /// </summary>
    [Theory]
    [InlineData("show privacy gdpr {GdprAccepted}", "show privacy gdpr True", true)]
    [InlineData("{Message}", "Access denied", "Access denied")]
    [InlineData("{1} before {0}", "b before a", "a", "b")]
    [InlineData("time scale {TimeScale:0.0} at {At,4}", "time scale 0.5 at    3", 0.5, 3)]
    [InlineData("{{literal}} {Value} {Missing}", "{literal} 7 {Missing}", 7)]
    [InlineData("{ spaced } {Shown}", "{ spaced } x", "x")]
    public void A_template_takes_its_values_in_order_or_by_number(string template, string written, params object?[] values) =>
        Assert.Equal(written, MessageTemplate.Fill(template, values));

    /// <summary>
    /// The reference is 2560 by 1600. A height of 1599.2 is 0.8 off, so the width decides, and 2560
    /// / 2560 is 1; 1598.9 is 1.1 off, so the height decides. 2800 by 1600.5 gives 2800 / 2560, or
    /// 1.09375.
    /// </summary>
    [Theory]
    [InlineData(2560, 1600, 1, false)]
    [InlineData(2800, 1600.5f, 1.09375f, false)]
    [InlineData(2560, 1599.2f, 1, false)]
    [InlineData(2560, 1598.9f, 1598.9f / 1600, true)]
    [InlineData(1000, 1200, 0.75f, true)]
    [InlineData(3000, 800, 0.5f, true)]
    public void Content_made_for_the_reference_layout_is_scaled_by_height_unless_that_is_within_one_unit(
        float width, float height, float scale, bool isScaledByHeight)
    {
        using var stage = new Driver();
        var element = new Node("element").Sized(width, height).Add(new Scaled());

        Assert.Equal(isScaledByHeight, ContentScaleFitter.TryGetScale(element.Node, out _));
        Assert.Equal(scale, element.Scale, 1e-5f);
    }

    /// <summary>
    /// The larger of cutout and bar is kept clear at both ends, though only one edge has the
    /// cutout: 80 and 48 give 80.
    /// </summary>
    [Theory]
    [InlineData(0, 96, 96)]
    [InlineData(80, 48, 80)]
    [InlineData(0, 0, 0)]
    public void The_safe_area_keeps_both_ends_clear_of_the_navigation_bar(int cutout, int bar, int inset)
    {
        using var stage = new Driver(new HeadlessHost
        {
            Width = 2400,
            Height = 1080,
            UnsafeEdges = new Insets(cutout, 30, 0, 0),
            Device = new(Platform.Android) { NavigationBarSize = bar },
        });

        Assert.Equal((inset, -inset, 0, -30), new Node("panel").Sized(2400, 1080).GetSafeArea());
    }

    /// <summary>
    /// Both reads give 48 on either platform. The logged call shows whether the device was asked,
    /// and the second read on Android must not add another.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, 1)]
    [InlineData(Platform.Linux, 0)]
    public void Only_a_phone_is_asked_for_its_navigation_bar_and_only_once(Platform platform, int asked)
    {
        using var stage = new Driver(new HeadlessHost { Device = new(platform) { NavigationBarSize = 48 } });

        Assert.Equal([48, 48], new[] { Util.GetCachedNavigationBarLandscapeSize(), Util.GetCachedNavigationBarLandscapeSize() });
        Assert.Equal(asked, stage.Log.Count(line => line.Text.EndsWith(" GetNavigationBarLandscapeSize", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Gives the test a way to call CalcScale, which comes from the base class.
    /// </summary>
    private sealed class Scaled : CanvasGroupBehaviour
    {
        public float Scale => CalcScale();
    }
}
