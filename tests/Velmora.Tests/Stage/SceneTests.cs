namespace Velmora.Tests.Stage;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void A_tree_is_created_and_enabled_as_it_joins_starts_later_and_dies_at_the_end_of_the_frame()
    {
        var a = new Node("a").Add(new Probe(Calls)).Node;
        a.AddChild("hidden").Add(new Probe(Calls)).Node.IsActive = false;
        a.AddChild("b").Add(new Probe(Calls));
        Assert.Equal("", Take());

        Root.AddChild(a);
        Assert.Equal("a created, hidden created, b created, a enabled, b enabled", Take());
        Stage.Step();
        Assert.Equal("a started, b started", Take());

        a.Destroy();
        Assert.False(a.IsDestroyed);
        Stage.Step();
        Assert.Equal("a disabled, b disabled, a destroyed, hidden destroyed, b destroyed", Take());
    }

    [Fact]
    public void A_scene_is_active_before_it_starts_and_a_flow_outlives_the_unloading_of_its_own_scene()
    {
        Engine.Scenes.Catalogue = _ => root => root.Add(new Probe(Calls));
        Engine.Scenes.Loaded += (scene, _) => Engine.Scenes.SetActive(scene);
        Engine.Scenes.ActiveChanged += (from, to) => Calls.Add($"{from?.Name}>{to?.Name}");
        Stage.Await(Engine.Scenes.LoadAsync("a", LoadSceneMode.Single));
        Take();

        Stage.Await(Change());
        Assert.Equal("b created, b enabled, a>b, b started, a disabled, a destroyed, went on", Take());

        Stage.Await(Engine.Scenes.LoadAsync("c", LoadSceneMode.Single));
        Assert.Equal(["c"], Engine.Scenes.All.Select(scene => scene.Name));

        async Task Change()
        {
            await Engine.Scenes.LoadAsync("b", LoadSceneMode.Additive);
            await Engine.Scenes.UnloadAsync("a");
            Calls.Add("went on");
        }
    }

    [Fact]
    public void Loading_and_unloading_wake_a_resting_host_for_the_next_frame_and_when_each_picture_is_ready()
    {
        Engine.Scenes.Catalogue = name => root => root.Add(new WorldSprite { Sprite = Sprite.At(name) });
        Stage.Host.IsDrawn = true;
        var loading = Engine.Scenes.LoadAsync("Effects/glow", LoadSceneMode.Additive);
        Assert.Equal(1, Stage.Host.Wakes);

        Stage.Step();
        Assert.True(SpinWait.SpinUntil(() => Stage.Host.Wakes >= 2, TimeSpan.FromSeconds(10)), "The decoded picture woke nobody.");
        Stage.Until(() => loading.IsCompleted, seconds: float.MaxValue);

        var before = Stage.Host.Wakes;
        var unloading = Engine.Scenes.UnloadAsync("Effects/glow");
        Assert.Equal(before + 1, Stage.Host.Wakes);
        Stage.Await(unloading);
    }

    [Fact]
    public void Unloading_a_scene_frees_the_pictures_that_only_it_showed()
    {
        Engine.Scenes.Catalogue = name => root => root.Add(new WorldSprite { Sprite = Sprite.At(name) });
        Stage.Host.IsDrawn = true;
        foreach (var picture in new[] { "Effects/glow", "Effects/ring" })
        {
            // Pictures are decoded in real time, in which any amount of game time may pass.
            var loading = Engine.Scenes.LoadAsync(picture, LoadSceneMode.Additive);
            Stage.Until(() => loading.IsCompleted, seconds: float.MaxValue);
        }

        Assert.Equal(4 * (128 * 128 + 256 * 256), Engine.Resources.PictureBytes);
        Stage.Await(Engine.Scenes.UnloadAsync("Effects/ring"));
        Assert.Equal(4 * 128 * 128, Engine.Resources.PictureBytes);
    }

    [Fact]
    public void A_prepared_scene_has_its_pictures_decoded_ahead_and_kept_through_other_unloads_until_it_has_come()
    {
        Engine.Scenes.Catalogue = name => root => root.Add(new WorldSprite { Sprite = Sprite.At(name) });
        Stage.Host.IsDrawn = true;
        var loading = Engine.Scenes.LoadAsync("Effects/glow", LoadSceneMode.Additive);
        Stage.Until(() => loading.IsCompleted, seconds: float.MaxValue);

        Engine.Scenes.Prepare("Effects/ring");
        var (glow, ring) = (4 * 128 * 128, 4 * 256 * 256);
        Assert.True(SpinWait.SpinUntil(() => Engine.Resources.PictureBytes == glow + ring, TimeSpan.FromSeconds(10)), "Nothing was decoded.");
        Stage.Await(Engine.Scenes.UnloadAsync("Effects/glow"));
        Assert.Equal(ring, Engine.Resources.PictureBytes);

        // Once it has come, its pictures are held as any scene's are.
        loading = Engine.Scenes.LoadAsync("Effects/ring", LoadSceneMode.Additive);
        Stage.Until(() => loading.IsCompleted, seconds: float.MaxValue);
        Stage.Await(Engine.Scenes.UnloadAsync("Effects/ring"));
        Assert.Equal(0, Engine.Resources.PictureBytes);
    }

    [Fact]
    public void Rectangle_values_agree_whichever_of_them_is_written()
    {
        var parent = Canvas().AddChild("parent").Sized(400, 200).Dock(Anchor.BottomLeft);
        var child = parent.AddChild("child").Stretch(new Insets(10, 20, 30, 40));
        Assert.Equal((new Vector2(360, 140), new Vector2(190, 110)), (child.Size, child.LocalPosition));

        child.OffsetMax = Vector2.Zero;
        parent.Width = 500;
        Assert.Equal((new Vector2(490, 160), new Vector2(10, 40)), (child.Size, child.OffsetMin));

        var place = child.Position;
        child.SetParent(Root.AddChild(new Node("turned") { Rotation = -270, Scale = new Vector2(2) }), keepWorld: true);
        Assert.True(Vector2.Distance(place, child.Position) < 1e-4f);
        Assert.Equal((90, 270), (child.Parent!.Rotation, child.Rotation));
    }

    [Fact]
    public void Services_that_need_each_other_are_both_filled()
    {
        var (first, second) = (new First(), new Second());
        Engine.Injector.BindInstance(first);
        Engine.Injector.BindInstance(second);
        Engine.Injector.QueueForInjection(second);
        Engine.Injector.Install();
        Root.Add(first);

        Assert.Equal((second, first), (first.other, second.other));
    }

    [Fact]
    public void A_console_command_is_chosen_by_its_argument_count_and_goes_with_its_owner()
    {
        var owner = Root.AddChild("owner").Add(new Commanded());
        string[] lines = ["t.add 2", "t.sum 2 3", "t.add x", "t.total 9", "t.total", "t.names"];
        Assert.Equal(["3", "5", "t.add <a>", "", "9", "a\nb"], lines.Select(Answer));

        owner.Node.DestroyNow();
        Assert.StartsWith("There is no command", Answer("t.total"), StringComparison.Ordinal);

        static string Answer(string line) => Commands.RunAsync(line).GetAwaiter().GetResult();
    }

    private sealed class First : Component
    {
        [Inject] public readonly Second other = null!;
    }

    private sealed class Second
    {
        [Inject] public readonly First other = null!;
    }

    [CommandPrefix("t.")]
    private sealed class Commanded : Component
    {
        [Command("total")]
        public int Total { get; set; }

        [Command("add")]
        public int Add(int a) => a + 1;

        [Command("add", "sum")]
        public Task<int> Add(int a, int b) => Task.FromResult(a + b);

        [Command("names")]
        public string[] Names() => ["a", "b"];
    }
}
