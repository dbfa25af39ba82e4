/*
 * Tests the controls of the user interface in a bare headless game: delayed clicks, toggle groups,
 * overlays, digits, the safe area and the transitions of dialogs. `Show` builds a small screen
 * from a callback and steps once, after which a test clicks by name or by place and lets time
 * pass. `heard` collects what listeners and the `Recorder` report, in order, so one comparison
 * checks what happened, how often and in which sequence. The transition tests load a dialog into
 * the `UICanvas` instead and follow it from its hidden to its open state.
 */
using Brindlecove.UIKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Templates;
using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Dialogs;

/// <summary>Buttons, toggles, overlays and the safe area, on a screen of their own.</summary>
public sealed class ControlTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_delayed_click_acts_once_and_not_after_another_has_switched_the_view_off()
    {
        var screen = Show(row =>
        {
            var group = row.Add(new CanvasGroup());
            foreach (var name in (string[])["first", "second"])
            {
                var button = row.Button(name, "BTN_OK").Button;
                button.clickDelay = 0.3f;
                button.onClick.Set(() =>
                {
                    heard.Add(name);
                    // True after the first sounded click and false after the second, which
                    // switches the whole row off.
                    group.Interactable = heard.Count < 2;
                });
            }
        });

        // Both clicks fall within the 0.3 seconds of delay, so nothing has been heard yet and one
        // action must follow.
        game.Click("first").Click("first");
        Assert.Empty(heard);
        // "second" acts first and switches the row off while the click on "first" is still
        // waiting, so that click is dropped. The last click goes by place, because a button that
        // is switched off cannot be clicked by name.
        game.Run(0.5f).Click("second").Click("first").Run(0.5f).ClickAt(Driver.PlaceOf(screen.Find("first")!)).Run(0.5f);

        Assert.Equal(["first", "second"], heard);
    }

    /// <summary>
    /// Without a delay the sound and the listeners come first and the effect last. With one, the
    /// effect starts at the click and the rest follows after the wait, or not at all if the button
    /// is destroyed meanwhile.
    /// </summary>
    [Theory]
    [InlineData(0, false, "sound, click, selected")]
    [InlineData(0.3f, false, "selected, sound, click")]
    [InlineData(0.3f, true, "selected")]
    public void A_click_effect_follows_the_listeners_unless_they_wait_for_it(float clickDelay, bool isDestroyed, string order)
    {
        var button = Show(row =>
        {
            var node = row.AddChild("pressed").Sized(400, 120);
            node.Picture("Skin/card").Stretch().IsPointerTarget = true;
            node.Add(new Recorder(heard));
            node.Add(new UIButton());
        }).GetInTree<UIButton>().Single();
        button.clickDelay = clickDelay;
        button.onClick.Set(() => heard.Add("click"));
        // Destroying the button cancels its wait, which is logged as an exception. It is announced
        // here, and the count at the end allows it in that case alone.
        game.ExpectError(nameof(OperationCanceledException));

        game.Click("pressed");
        if (isDestroyed)
        {
            button.Node.Destroy();
        }

        game.Run(0.5f);

        Assert.Equal(order, string.Join(", ", heard));
        Assert.Equal(isDestroyed ? 1 : 0, game.Log.Count(line => line.Type == LogType.Exception));
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on_and_toggles_take_only_the_left_button()
    {
        var screen = Show(row =>
        {
            var group = row.Add(new UIToggleGroup());
            foreach (var name in (string[])["a", "b", "c"])
            {
                row.Toggle(name, "BTN_OK", 400, group).onValueChanged.Add(isOn => heard.Add($"{name} {isOn}"));
            }
        });

        game.Click("b").Click("b").ClickAt(Driver.PlaceOf(screen.Find("c")!), PointerButton.Right);

        // "a" is switched on by the group before any click. The first click on "b" turns "a" off
        // and "b" on, the second reports "b" as on again instead of turning it off, and the right
        // button does nothing to "c".
        Assert.Equal(["a True", "a False", "b True", "b True"], heard);
    }

    [Fact]
    public void What_is_shown_again_while_it_goes_away_stays()
    {
        var scaler = Show(row => row.Add(new UIButtonContainerScaler(row.Button("scaled", "BTN_OK"))))
            .GetInTree<UIButtonContainerScaler>().Single();
        var tooltips = game.Service<TooltipManager>();
        tooltips.IsEnabled = true;

        foreach (var isShown in (bool[])[true, false, true])
        {
            scaler.SetActive(isShown);
            game.Service<BusyIndicator>().ShowBusy(isShown);
            game.Service<LoadingProgressManager>().ShowLoading(isShown);
            (isShown ? () => tooltips.Open("OFFLINE_TEXT", "HINT") : (Action)tooltips.Close)();
            // Showing gets time to finish, but hiding only 0.05 seconds, so the last round catches
            // the overlays while they are still going away.
            game.Run(isShown ? 0.5f : 0.05f);
        }

        Assert.NotNull(game.Clickable("scaled"));
        Assert.All<CanvasGroupBehaviour>(
            [game.Get<BusyIndicator>(), game.Get<LoadingProgressManager>(), game.Get<Tooltip>()],
            shown => Assert.Equal(1, shown.CanvasGroup.Alpha));
        Assert.Empty(game.FindTextFaults());
    }

    [Fact]
    public void The_spinner_turns_as_fast_after_an_hour_as_at_the_start()
    {
        var busy = game.Service<BusyIndicator>();
        busy.ShowBusy(true);
        var atStart = Turn();

        // One hour in frames of a second, which would show a speed that drifts as the time grows.
        game.Step(3600, frameTime: 1);

        Assert.InRange(atStart, 1, 20);
        Assert.Equal(atStart, Turn(), 0.1f);

        float Turn()
        {
            busy.indicator.Rotation = 0;
            game.Step();
            // The remainder lies between -180 and 180, so a step that ends at 350 counts as 10 and
            // the direction of the turn does not matter.
            return MathF.Abs(float.Ieee754Remainder(busy.indicator.Rotation, 360));
        }
    }

    /// <summary>
    /// 37 has a tens digit of 3, and 37.9 has a units digit of 7 as the fraction is dropped. 100
    /// has ten tens and -1 is below zero; neither has a picture, so the 5 set at the start stays.
    /// </summary>
    [Theory]
    [InlineData(37, true, 3)]
    [InlineData(37.9f, false, 7)]
    [InlineData(100, true, 5)]
    [InlineData(-1, false, 5)]
    public void A_digit_that_has_no_picture_keeps_the_old_one(float number, bool isTens, int shown)
    {
        // Ten separate cuts give ten different objects, which lets `Assert.Same` tell the digits
        // apart.
        var digits = Enumerable.Range(0, 10).Select(i => Sprite.At("Skin/card").Cut(new Rect(i, 0, 1, 1))).ToList();
        var image = new Image { Sprite = digits[5] };

        new NixieDigit(image, digits, isTens).SetDigit(number);

        Assert.Same(digits[shown], image.Sprite);
    }

    /// <summary>
    /// Host pixels become canvas units at 1.6 to one here. The sides take the larger of the cutout
    /// and the navigation bar, not their sum: 80 gives 128, and a cutout of 100 gives 160, on both
    /// sides alike. The upper edge of 30 gives 48. A mode for one direction leaves the other at 0.
    /// </summary>
    [Theory]
    [InlineData(CanvasSafeAreaBase.Mode.BothVerticalAndHorizontal, 0, 128, -128, -48)]
    [InlineData(CanvasSafeAreaBase.Mode.BothVerticalAndHorizontal, 100, 160, -160, -48)]
    [InlineData(CanvasSafeAreaBase.Mode.OnlyVertical, 100, 0, 0, -48)]
    [InlineData(CanvasSafeAreaBase.Mode.OnlyHorizontal, 0, 128, -128, 0)]
    [InlineData(CanvasSafeAreaBase.Mode.None, 100, 0, 0, 0)]
    public void The_safe_area_keeps_clear_of_cutouts_and_the_navigation_bar(
        CanvasSafeAreaBase.Mode mode, int cutout, float left, float right, float top)
    {
        (game.Host.Device, game.Host.UnsafeEdges) = (new(Platform.Android) { NavigationBarSize = 80 }, new Insets(cutout, 30, 0, 0));
        game.Service<Config>().SafeAreaMode = mode;

        var area = Show(row => row.Parent!.AddChild("area").Stretch().Add(new CanvasSafeArea())).Find("area")!;

        Assert.Equal((left, right, top), (MathF.Round(area.OffsetMin.X), MathF.Round(area.OffsetMax.X), MathF.Round(area.OffsetMax.Y)));
    }

    /// <summary>
    /// A start off the screen is half the canvas plus half the view: 1280 + 200 = 1480 across and
    /// 800 + 100 = 900 upwards. `Left` keeps the resting height of 20 and `Top` the resting 10,
    /// while `MiddleRight` centres the height at 0. `CustomPosition` is given no position here and
    /// starts at the origin.
    /// </summary>
    [Theory]
    [InlineData(MoveDirection.Left, -1480, 20)]
    [InlineData(MoveDirection.Top, 10, 900)]
    [InlineData(MoveDirection.MiddleRight, 1480, 0)]
    [InlineData(MoveDirection.BottomLeft, -1480, -900)]
    [InlineData(MoveDirection.CustomPosition, 0, 0)]
    public void A_move_starts_just_off_the_screen_and_ends_at_the_resting_place(MoveDirection direction, float x, float y)
    {
        var view = game.Service<UICanvas>().LoadDialog(() => new Node("moving").Sized(400, 200).At(10, 20)
            .Add(new Views.Dialog { openTransitionState = new(TransitionStyles.Move, 0.1f, MoveDirection: direction) }));

        // `PreOpen` puts the view at its start without moving it yet; `Open` then runs the
        // transition, and the view becomes interactable at its end.
        view.PreOpen();
        Assert.Equal(new Vector2(x, y), view.Node.AnchoredPosition);

        view.Open(0);
        game.Until(() => view.IsInteractable);
        Assert.Equal(new Vector2(10, 20), view.Node.AnchoredPosition);
    }

    /// <summary>
    /// Both named directions start from zero. A value outside the enum starts at full size, so
    /// nothing grows, but the view must still open and end at 1.
    /// </summary>
    [Theory]
    [InlineData(ScaleDirection.Up, 0)]
    [InlineData(ScaleDirection.Down, 0)]
    [InlineData((ScaleDirection)7, 1)]
    public void A_scale_opening_grows_from_nothing_whichever_way_it_is_kept(ScaleDirection direction, float hiddenScale)
    {
        var view = game.Service<UICanvas>().LoadDialog(() => new Node("growing").Sized(400, 200)
            .Add(new Views.Dialog { openTransitionState = new(TransitionStyles.Scale, 0.1f, ScaleDirection: direction) }));

        view.PreOpen();
        Assert.Equal(new Vector2(hiddenScale), view.Node.Scale);

        view.Open(0);
        game.Until(() => view.IsInteractable);
        Assert.Equal(Vector2.One, view.Node.Scale);
    }

    [Fact]
    public void An_instant_transition_shows_its_end_at_once_and_calls_nothing()
    {
        var group = game.Service<UICanvas>().LoadDialog(() => new Node("fading").Sized(400, 200).Add(new Views.Dialog())).CanvasGroup;
        var calls = new List<string>();

        // The end state is set within `Play` itself, before a frame has run and before the
        // callbacks are attached. They must stay uncalled half a second later too, well past the
        // duration of 0.2.
        new UIAnimController(game.Service<UICanvas>())
            .Play(group, Vector2.Zero, new(Duration: 0.2f), AnimationType.Out, instantAnimation: true)
            .OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("end"));

        Assert.Equal(0, group.Alpha);
        game.Run(0.5f);
        Assert.Equal(0, group.Alpha);
        Assert.Empty(calls);
    }

    /// <summary>
    /// The content is built before the root joins the tree, and the one step afterwards lets it
    /// start up and be laid out, so a test can click or measure as soon as this returns.
    /// </summary>
    private Node Show(Action<Node> fill)
    {
        var root = new Node("controls");
        fill(root.Screen("screen", Layers.Screen).Row());
        game.Engine.Persistent.AddChild(root);
        game.Step();
        return root;
    }

    /// <summary>
    /// Writes to the same list as the click listener, which puts the effect, the sound and the
    /// click into one order.
    /// </summary>
    private sealed class Recorder(List<string> heard) : Component, IUIButtonSelected, IUIButtonAudio
    {
        public void ShowSelected() => heard.Add("selected");

        public void PlaySfx() => heard.Add("sound");
    }
}
