namespace Velmora.Tests.Stage;

public sealed class InputTests : StageTest
{
    private static readonly Vector2 Middle = new(800, 500);

    [Fact]
    public void Presses_shorter_than_a_frame_are_each_seen_where_they_happened()
    {
        Target("a", Canvas());
        var held = 0;
        Root.Add(new Probe([]) { WhenFrame = () => held += Engine.Input.IsHeld(Key.Escape) ? 1 : 0 });
        for (var i = 0; i < 2; i++)
        {
            Engine.Input.QueueKey(Key.Escape, true);
            Engine.Input.QueueKey(Key.Escape, false);
            Engine.Input.QueueMouseMove(Middle);
            Engine.Input.QueueMouseButton(PointerButton.Left, true);
            Engine.Input.QueueMouseButton(PointerButton.Left, false);
            Engine.Input.QueueMouseMove(Vector2.Zero);
        }

        Stage.Step(10);
        Assert.Equal((2, "a enter, a down, a up, a click, a exit, a enter, a down, a up, a click, a exit"), (held, Take()));
    }

    [Fact]
    public void The_release_goes_to_the_pressed_object_outside_it_and_when_the_focus_is_lost()
    {
        Target("a", Canvas());
        Stage.Drag(Middle, new Vector2(-50, -50));
        Assert.Equal("a enter, a down, a exit, a up", Take());

        Stage.MouseDown(Middle).MoveTo(Vector2.Zero).Engine.SetFocus(false);
        Stage.Step();
        Assert.EndsWith("a up", Take(), StringComparison.Ordinal);
    }

    [Fact]
    public void Only_the_topmost_target_is_hit_by_layer_then_order_then_depth_then_tree()
    {
        var canvas = Canvas();
        var collider = Root.AddChild("collider").Add(new CircleCollider(1));
        var (near, late, ordered, layered) =
            (Target("near", canvas), Target("late", canvas), Target("ordered", canvas), Target("layered", canvas));
        (near.Depth, ordered.SortingOrder, layered.SortingLayer, layered.SortingOrder, layered.SiblingIndex) = (-1, 5, 1, -9, 0);

        foreach (var expected in new[] { layered, ordered, near, collider.Node, late })
        {
            Assert.Equal(expected, Engine.Pointers.HitTest(Middle));
            expected.IsActive = false;
        }
    }

    [Fact]
    public void Clips_and_transparent_pixels_let_the_pointer_through()
    {
        var window = Canvas().AddChild("window").Sized(400, 200).Add(new Clip()).Node;
        var ring = window.AddChild("ring").Sized(400, 400)
            .Add(new Image { Sprite = Sprite.At("Effects/ring"), IsPointerTarget = true, AlphaHitThreshold = 0.5f });

        Assert.Equal([null, ring.Node, null],
            new Vector2[] { new(0, 0), new(168, 0), new(0, 168) }.Select(at => Engine.Pointers.HitTest(window.ToScreen(at))));
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_a_second_is_only_a_touch()
    {
        Target("a", Canvas());
        Engine.Input.QueueFinger(7, Middle, isDown: true);
        Engine.Input.QueueFinger(8, Vector2.One, isDown: true);
        Engine.Input.QueueFingerMove(8, new Vector2(11, 1));
        Engine.Input.QueueFinger(7, Middle, isDown: false);
        Stage.Step();
        Assert.All(Engine.Input.Touches, touch => Assert.Equal(TouchPhase.Began, touch.Phase));

        Stage.Step();
        Assert.Equal([(TouchPhase.Ended, 0), (TouchPhase.Moved, 10f)], Engine.Input.Touches.Select(touch => (touch.Phase, touch.Delta.X)));
        Stage.Step();
        Assert.Equal("a enter, a down, a up, a click, a exit", Take());
    }

    [Fact]
    public void A_scroll_view_moves_at_once_when_told_follows_a_drag_in_place_of_a_click_and_springs_back()
    {
        var view = Canvas().AddChild("view").Sized(400, 400);
        var content = view.AddChild("content").Dock(Anchor.Left).Add(new StackLayout(Axis.Horizontal) { FitsWidth = true }).Node;
        var scroll = view.Add(new ScrollView { Content = content, HasInertia = false });
        var pages = Enumerable.Range(0, 3).Select(i => Target($"page{i}", content)).ToList();

        scroll.NormalizedPosition = 1;
        Assert.Equal(Middle, Driver.PlaceOf(pages[2]));

        Stage.Drag(Middle, Middle + new Vector2(125, 0));
        Assert.Equal(0.75f, scroll.NormalizedPosition, 1e-3f);
        Assert.DoesNotContain("click", Take(), StringComparison.Ordinal);

        Stage.Drag(Middle, Middle - new Vector2(400, 0));
        Assert.True(scroll.NormalizedPosition > 1);
        Assert.Equal(1, Stage.Run(1).Get<ScrollView>().NormalizedPosition, 1e-3f);
    }

    [Fact]
    public void A_text_field_edits_by_whole_characters_within_its_limit()
    {
        var field = Brindlecove.Velmora.Templates.Skin.TextField(Canvas(), "name", 800, characterLimit: 5);
        field.EndEdit.Add(Calls.Add);

        Stage.Click("name").Type("Zoe\u0308😀<b>").Press(Key.Left).Press(Key.Backspace).Press(Key.Home).Type("ß").Press(Key.Enter).Type("x");
        Assert.Equal(("ßZoe\u0308<", "ßZoe\u0308<"), (field.Text, Take()));
    }

    private Node Target(string name, Node parent)
    {
        var node = parent.AddChild(name).Sized(400, 400);
        node.Add(new Image { IsPointerTarget = true });
        node.Add(new Probe(Calls));
        Stage.Step();
        Take();
        return node;
    }
}
