/*
 * Drives the SDK wrapper and the checkpoint services above it against a scripted native library.
 * The constructor gives each test a bare game that is already initialised, with ScriptedLibrary
 * and CountingHeap bound in. Requests are recorded, answers come from a queue or wait in Held
 * until a test releases them, and native blocks are counted. Answers arrive through callbacks and
 * reach the game in a later frame, so tests step, run or await the game before they look. The
 * nested StartUp class starts its own games without this setup.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Brindlecove.Monetization;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Monetization.Impl.Tessaro;
using Brindlecove.Velmora.Templates;
using Brindlecove.Velmora.UI;
using tqsdk;
using tqsdk.Native;

namespace Velmora.Tests.Monetization;

public sealed class SdkTests : IDisposable
{
    /// <summary>
    /// Shared by the library and the SDK, so a block that one side allocates and the other frees
    /// still balances.
    /// </summary>
    private readonly CountingHeap heap = new();
    private readonly ScriptedLibrary library;
    private readonly TestGame game;

    public SdkTests()
    {
        library = new ScriptedLibrary(heap);
        game = TestGame.Bare(null, new Binding(injector => injector.BindSingle(() => new TessaroSDK(library, heap))));
        // Held is still null here, so initialisation is answered at once. Tests that hold answers
        // back set Held only afterwards.
        game.Await(Startup.Init());
    }

    private IMonetizationStartup Startup => game.Service<IMonetizationStartup>();
    private IMonetizationCheckpoints Checkpoints => game.Service<IMonetizationCheckpoints>();

    /// <summary>
    /// The records have no padding: in CCheckpoint an eight-byte field starts at 4, the next field
    /// at 12, and the size is 16. Pointers count as eight bytes, so the numbers hold for a 64-bit
    /// process.
    /// </summary>
    [Theory]
    [InlineData(typeof(CConfig), 69, "0 8 16 24 25 26 27 28 29 37 45 53 61")]
    [InlineData(typeof(CIOSConfig), 8, "0")]
    [InlineData(typeof(CCheckpoint), 16, "0 1 2 3 4 12")]
    [InlineData(typeof(CCheckpointResult), 28, "0 1 2 3 4 12 20")]
    [InlineData(typeof(CQueryResult), 10, "0 1 2")]
    [InlineData(typeof(CAccountInfo), 44, "0 8 16 24 32 33 34 35 36")]
    [InlineData(typeof(CTessaroSDKFuncs), 88, "0 8 16 24 32 40 48 56 64 72 80")]
    public void Records_are_packed_as_the_library_has_them(Type record, int size, string offsets) =>
        Assert.Equal((size, offsets),
            (Marshal.SizeOf(record), string.Join(' ', record.GetFields().Select(field => Marshal.OffsetOf(record, field.Name)))));

    [Fact]
    public void Every_checkpoint_reaches_the_library_with_its_data_and_all_memory_is_freed_once()
    {
        Func<Task>[] calls =
        [
            Checkpoints.GameReady, Checkpoints.MainMenu, Checkpoints.MapScene, Checkpoints.LoginButton, Checkpoints.LogoutButton,
            Checkpoints.TqAppButton, Checkpoints.SupportButton, Checkpoints.ContentFinish, () => Checkpoints.LevelStart("señal", 4),
            () => Checkpoints.LevelFinish("a", 1, true, false), () => Checkpoints.LevelFinish("a", 2, false, false), () =>
                Checkpoints.LevelFinish("a", 3, true, true),
        ];
        // Each call is awaited before the next begins, which makes the order of the recorded
        // requests certain.
        Array.ForEach(calls, call => game.Await(call()));
        var sdk = game.Service<TessaroSDK>();
        // Not a checkpoint, so it adds nothing to Requests. It is here for its key and value
        // texts, whose memory must be freed too.
        sdk.trackEvent("event", new KeyValueMap { ["key"] = "value" });

        // Each entry is the checkpoint's number followed by its data as names and values. For a
        // finish, the flags true, false give "won" and false, false give "lost", while true, true
        // give "skipped", so the second flag outweighs the first.
        Assert.Equal(
            [
                "1", "2", "3", "4", "5", "7", "8", "15", "13 level_number 4 level_name señal",
                "14 level_number 1 level_name a level_status won",
                "14 level_number 2 level_name a level_status lost", "14 level_number 3 level_name a level_status skipped",
            ],
            library.Requests);
        Assert.Equal(
            (true, false, false), (Checkpoints.CanShowLoginButton(), Checkpoints.CanShowLogoutButton(), Checkpoints.CanShowTqAppButton()));
        Assert.Equal((true, false, null), (sdk.setLanguage("de"), sdk.isLoggedIn(), sdk.getAccountInfo().accessToken));
        // No log callback is handed over, so its native pointer is zero.
        Assert.Equal(((byte)0, (byte)1, LogLevel.All, 0),
            (library.Config.gdprFlowEnabled, library.Config.consentFlowEnabled, library.Config.logLevel, library.Config.onMessageLogged));
        // Live holds blocks that were never freed and BadFrees counts frees of blocks not live, so
        // two zeros mean one free for each allocation, those of the initialisation included.
        Assert.Equal((0, 0), (heap.Live.Count, heap.BadFrees));
    }

    [Fact]
    public void Late_answers_to_overlapping_requests_each_reach_their_own_caller()
    {
        library.Held = [];
        // The finish is asked first and takes this answer with its notice. The map request then
        // finds the queue empty and is simply allowed.
        library.Script.Enqueue(new(0, true, true, "First", "notice"));
        var (finish, map) = (Checkpoints.LevelFinish("a", 0, true, false), Checkpoints.MapScene());
        // However long the answers are held, neither request may give up and complete by itself.
        game.Run(30);
        Assert.False(finish.IsCompleted || map.IsCompleted);

        // Answered in reverse order, so a wrapper that simply served the oldest request would
        // complete the finish here.
        library.Answer(library.Held[1]);
        game.Await(map);
        Assert.False(finish.IsCompleted);

        library.Answer(library.Held[0]);
        // The answer alone does not complete the finish: its task also waits until the notice is
        // closed.
        game.Click("cancel").Await(finish);
    }

    [Fact]
    public void Notices_show_one_at_a_time_and_as_plain_text()
    {
        library.Script.Enqueue(new(0, true, true, "<b>One</b>", null));
        library.Script.Enqueue(new(0, true, true, "Two", "second"));
        // Both requests start before a frame passes, so two notices compete for the screen.
        var (first, second) = (Checkpoints.SupportButton(), Checkpoints.LoginButton());

        // The tags must appear as typed. Were they read as markup, the shown text would lack them.
        Assert.Contains("<b>One</b>", game.Run(1).Texts);
        game.Click("cancel").Await(first).Run(1);
        Assert.Contains("second", game.Texts);
        game.Click("cancel").Await(second);
    }

    [Theory]
    [InlineData("MainMenu", false)]
    [InlineData("MapScene", false)]
    [InlineData("LevelStart", false)]
    [InlineData("TqAppButton", true)]
    [InlineData("LevelFinish", true)]
    [InlineData("ContentFinish", true)]
    [InlineData("LogoutButton", true)]
    public void A_notice_that_lets_the_game_go_on_is_shown_by_the_plain_checkpoints_alone(string checkpoint, bool isShown)
    {
        library.Script.Enqueue(new(0, true, true, "Notice", "text"));
        // The default arm stands for LogoutButton, the last of the inline cases.
        var done = checkpoint switch
        {
            "MainMenu" => Checkpoints.MainMenu(),
            "MapScene" => Checkpoints.MapScene(),
            "LevelStart" => Checkpoints.LevelStart("a", 0),
            "TqAppButton" => Checkpoints.TqAppButton(),
            "LevelFinish" => Checkpoints.LevelFinish("a", 0, false, false),
            "ContentFinish" => Checkpoints.ContentFinish(),
            _ => Checkpoints.LogoutButton(),
        };

        game.Run(1);
        // One flag settles both halves: a shown notice keeps the task open until it is closed, and
        // a notice that is not shown leaves nothing to wait for.
        Assert.Equal((isShown, !isShown), (game.Texts.Contains("Notice"), done.IsCompleted));
        (isShown ? game.Click("cancel") : game).Await(done);
        // The answer allowed the game to go on, so it must not lead to a second request.
        Assert.Single(library.Requests);
    }

    [Fact]
    public void Answers_from_other_threads_come_in_the_next_frame_on_the_main_thread_in_their_order()
    {
        var sdk = game.Service<TessaroSDK>();
        var delivered = new List<string>();
        var mainThread = Environment.CurrentManagedThreadId;
        // A call on a wrong thread changes the recorded text, so the comparison of the list below
        // also checks the thread.
        void Deliver(string what) => delivered.Add(Environment.CurrentManagedThreadId == mainThread ? what : $"{what} off the main thread");
        var config = new tqsdk.Config
        {
            onInitialized = () => Deliver("initialized"),
            onAudioChangeRequested = mute => Deliver($"mute {mute}"),
            onGlobalIdUpdated = id => Deliver($"id {id}"),
        };

        library.Held = [];
        // The two calls fill Held[0] and Held[1], and the checkpoint request fills Held[2].
        sdk.initialize(config);
        sdk.initialize(config);
        sdk.run(Checkpoint.mapScene(), result => Deliver($"{result.checkpointId}"));
        library.Answer(library.Held[2]);
        library.Send(mute: true, globalId: "new");
        library.Answer(library.Held[0]);
        library.Answer(library.Held[1]);

        // Nothing may run before the next frame, even though all the answers have been given.
        Assert.Empty(delivered);
        game.Step();
        // The order is that of the answers, not of the requests. Both initialisations were
        // answered, yet "initialized" is delivered once.
        Assert.Equal(["MapScene", "mute True", "id new", "initialized"], delivered);
        // The constructor's start and the two calls above must share one dispatcher node.
        Assert.Single(game.Engine.Root.Tree(), node => node.Name == "TQSDK Dispatcher");
    }

    [Fact]
    public void A_refused_game_ready_is_asked_again_once_a_frame_until_it_passes_in_silence()
    {
        // The count below comes from this script: 20 refusals, one pass with a notice, and one
        // plain pass from the empty queue make 22 requests.
        Enumerable.Repeat(new CheckpointResult(0, false), 20).Append(new(0, true, true, "Notice", "text"))
            .ToList().ForEach(library.Script.Enqueue);
        var ready = Checkpoints.GameReady();

        game.Step(5);
        // Five frames allow the first request and at most one more in each frame. Asking again
        // without waiting for a frame would exceed six.
        Assert.InRange(library.Requests.Count, 2, 6);
        game.Click("cancel").Await(ready);
        Assert.Equal(22, library.Requests.Count);
    }

    [Fact]
    public void An_answer_that_names_no_waiting_request_goes_to_the_oldest_with_a_warning()
    {
        // Without this, Decide would replace Unknown with the checkpoint asked for, and the answer
        // would match its request.
        library.KeepsScriptedIds = true;
        library.Script.Enqueue(new(CheckpointId.Unknown, canProceed: true, resultCode: ResultCode.NetworkError));
        library.Held = [];
        var (ready, map) = (Checkpoints.GameReady(), Checkpoints.MapScene());
        game.Run(1);

        library.Answer(library.Held[0]);
        // The answer carries an error code but still allows the game to go on, so the request
        // completes.
        game.Await(ready);
        Assert.False(map.IsCompleted);
        Assert.Contains(
            game.Log, line => line.Type == LogType.Warning && line.Text.Contains("matches no waiting request", StringComparison.Ordinal));

        // The script is empty by now, so this answer carries its own checkpoint and finds its
        // request without another warning.
        library.Answer(library.Held[1]);
        game.Await(map);

        // With nobody waiting, a second answer is dropped in silence.
        library.Answer(library.Held[1]);
        game.Step(2);
        Assert.Single(
            game.Log, line => line.Type == LogType.Warning && line.Text.Contains("matches no waiting request", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_start_is_asked_again_after_a_notice_and_passes_when_refused_without_one()
    {
        // The first refusal has a notice, and closing it leads to a second request. The second
        // refusal has none and lets the level start, so two requests are made in all.
        library.Script.Enqueue(new(0, false, true, "Wait", "text"));
        library.Script.Enqueue(new(0, false));
        var start = Checkpoints.LevelStart("a", 0);

        game.Click("cancel").Await(start);
        Assert.Equal(2, library.Requests.Count);
    }

    [Fact]
    public void The_library_can_mute_the_game_and_its_global_id_is_kept_nowhere()
    {
        // The player's own mute is set first, so that the library's later unmute can be shown not
        // to override it.
        game.Settings.IsMusicMuted = true;
        library.Send(mute: true, globalId: "secret-id");
        game.Step();
        Assert.Equal(Mixer.Silent, game.Service<SfxPlayer>().GetVolume());

        library.Send(mute: false, globalId: "secret-id");
        // Losing the focus must not silence the effects. Only the music stays silent, through the
        // player's setting.
        game.Step().Engine.SetFocus(false);
        Assert.Equal((true, false),
            (game.Service<MusicPlayer>().GetVolume() == Mixer.Silent, game.Service<SfxPlayer>().GetVolume() == Mixer.Silent));
        // The log may name the callback, but not the value that it brought.
        Assert.True(game.HasLogged("newGlobalid") && !game.HasLogged("secret-id"));
        Assert.DoesNotContain(
            Directory.GetFiles(game.Host.Home, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("secret-id", StringComparison.Ordinal));
    }

    [Fact]
    public void The_privacy_options_form_waits_for_its_dismissal_and_errors_have_their_notices()
    {
        library.Held = [];
        var form = Startup.ShowPrivacyOptionsForm();
        game.Run(1);
        Assert.False(form.IsCompleted);
        library.Answer(library.Held.Single());
        // The notice is still on screen after the await, so ShowError does not wait for it to be
        // closed.
        game.Await(form).Await(game.Get<TqSdkManager>().ShowError(ResultCode.NoFill, null));

        Assert.Contains("Nothing to show", game.Texts);
    }

    [Fact]
    public void The_privacy_notice_counts_as_seen_once_closed_and_a_second_start_touches_nothing()
    {
        var (busy, preferences) = (game.Service<BusyIndicator>(), game.Engine.Preferences);
        // With 2 stored the notice still shows, and the value stays until the dialog is closed,
        // when it becomes 1. Writing it on opening would count an unread notice as seen.
        preferences.Set(TessaroImplStartup.ConsentKey, 2);
        // Switched on beforehand so that the test can tell that the dialog turns it off.
        busy.ShowBusy(true);
        var privacy = Startup.ShowPrivacyDialog();

        game.UntilDialog("dialog_privacy").Run(1);
        Assert.Equal((false, 2), (busy.IsEnabled, preferences.GetInt(TessaroImplStartup.ConsentKey)));
        game.Click("ok").Await(privacy);
        Assert.Equal(1, preferences.GetInt(TessaroImplStartup.ConsentKey));

        // Both tasks must be complete on return, with no frame in between, and the next frame must
        // bring neither a dialog nor the busy indicator.
        Assert.True(Startup.ShowPrivacyDialog().IsCompleted && Startup.Init().IsCompleted);
        game.Step();
        Assert.False(game.Dialog is not null || busy.IsEnabled);
    }

    [Fact]
    public void Crash_reports_keep_every_level_and_the_default_configuration_is_not_kept_once_handed_over()
    {
        Assert.Equal(LogLevel.Debug, game.Service<ICrashReporting>().LogLevel);

        var folder = Directory.CreateDirectory(Path.Combine(game.Host.Home, "resources")).FullName;
        File.WriteAllText(Path.Combine(folder, "tqsdk-config-android.json"), "{}");
        // The constructor has already started the SDK, so a text kept from then would come back
        // here in place of the new file's.
        Assert.Equal("{}", game.Engine.Resources.Load<string>("tqsdk-config-android"));
    }

    [Fact]
    public void A_crash_service_that_fails_its_check_fails_the_start_of_the_sdk()
    {
        // This binding takes the place of the game's crash service, whose check is a part of Init.
        // Its exception must come out of the awaited task unchanged.
        using var failing = TestGame.Bare(null, new Binding(injector => injector.BindSingle<ICrashReporting>(() => new BrokenCrashReporting())));
        Assert.Throws<IOException>(() => failing.Await(failing.Service<IMonetizationStartup>().Init()));
    }

    [Fact]
    public void A_library_that_cannot_start_fails_the_checkpoints_but_for_the_level_start_and_the_login_query()
    {
        using var broken = TestGame.Bare(null, new Binding(injector => injector.BindSingle(() => new TessaroSDK(new NoLibrary()))));
        var checkpoints = broken.Service<IMonetizationCheckpoints>();
        Assert.Throws<EntryPointNotFoundException>(() => broken.Await(broken.Service<IMonetizationStartup>().Init()));

        Assert.Throws<EntryPointNotFoundException>(() => broken.Await(checkpoints.GameReady()));
        Assert.Throws<EntryPointNotFoundException>(() => broken.Await(checkpoints.LevelFinish("a", 0, true, false)));
        // This query answers at once and so throws directly, without a task to await.
        Assert.Throws<EntryPointNotFoundException>(() => checkpoints.CanShowTqAppButton());
        // A missing library must not keep the player from a level, so this request completes where
        // the others throw.
        broken.Await(checkpoints.LevelStart("a", 0));
        Assert.False(checkpoints.CanShowLoginButton());
    }

    /// <summary>
    /// The test framework makes a new instance for each test, so each one closes its own game.
    /// </summary>
    public void Dispose() => game.Dispose();

    private sealed class BrokenCrashReporting : ICrashReporting
    {
        public LogLevel LogLevel { get; set; }

        public Task<bool> CheckAndFixDependencies() => Task.FromException<bool>(new IOException("The service is not installed."));

        public void ReportUncaughtExceptionsAsFatal()
        {
        }
    }

    /// <summary>
    /// Fails at the lookup of any function, as a library without the expected exports would.
    /// </summary>
    private sealed class NoLibrary : ILibrary
    {
        public nint GetExport(string name) => throw new EntryPointNotFoundException(name);
    }

    private sealed class Binding(Action<Injector> bind) : IInstaller
    {
        public void InstallBindings(Injector injector) => bind(injector);
    }

    private sealed class CountingHeap : NativeHeap
    {
        /// <summary>
        /// Concurrent, because blocks may be allocated and freed on the threads that answers come
        /// from.
        /// </summary>
        public ConcurrentDictionary<nint, int> Live { get; } = new();
        public int BadFrees { get; private set; }

        /// <summary>
        /// Gives 0 if the address is already listed as live, since one address cannot belong to two
        /// blocks at once.
        /// </summary>
        public override nint Allocate(int size) => base.Allocate(size) is var block && Live.TryAdd(block, size) ? block : 0;

        /// <summary>
        /// Removing the entry first means that only one free of a block can succeed. A second or
        /// unknown free is counted and kept from the real heap, which it could corrupt.
        /// </summary>
        public override void Free(nint block)
        {
            if (Live.TryRemove(block, out _))
            {
                base.Free(block);
            }
            else
            {
                BadFrees++;
            }
        }
    }

    private sealed class ScriptedLibrary(NativeHeap heap) : StandIn(term => term, heap)
    {
        private readonly NativeHeap heap = heap;

        public List<string> Requests { get; } = [];
        /// <summary>
        /// Taken in the order of the requests. Once it is empty, every request is allowed without a
        /// notice.
        /// </summary>
        public Queue<CheckpointResult> Script { get; } = new();
        /// <summary>
        /// Kept from the latest initialisation, because Send calls the callbacks through its
        /// pointers.
        /// </summary>
        public CConfig Config { get; private set; }

        /// <summary>Scripted answers name the checkpoint that they name, and not the one asked for.</summary>
        public bool KeepsScriptedIds { get; set; }

        /// <summary>While set, answers wait here.</summary>
        public List<Action>? Held { get; set; }

        protected override bool IsPrivacyOptionsFormRequired => true;

        /// <summary>
        /// Calls the base directly, since the override of Reply would put the action back into
        /// Held.
        /// </summary>
        public void Answer(Action answer) => base.Reply(answer);

        /// <summary>
        /// True is sent as 2, so the receiver has to take any value but zero as true. The arena
        /// releases the text when the action ends, so the receiver must copy it before its callback
        /// returns.
        /// </summary>
        public unsafe void Send(bool mute, string globalId) => Answer(() =>
        {
            using var arena = new Arena(heap);
            ((delegate* unmanaged<byte, void>)Config.onAudioChangeRequested)(mute ? (byte)2 : (byte)0);
            ((delegate* unmanaged<nint, void>)Config.onGlobalIdUpdated)(arena.Text(globalId));
        });

        protected override void Initialize(CConfig config) => base.Initialize(Config = config);

        /// <summary>
        /// The cast gives the two method groups a common type, which the conditional needs.
        /// </summary>
        protected override void Reply(Action answer) => (Held is null ? Answer : (Action<Action>)Held.Add)(answer);

        protected override CheckpointResult Decide(CheckpointId id, IReadOnlyList<string?> data)
        {
            Requests.Add(string.Join(' ', [$"{(int)id}", .. data]));
            return Script.TryDequeue(out var next)
                ? next with { checkpointId = KeepsScriptedIds ? next.checkpointId : id }
                : new CheckpointResult(id, true);
        }
    }

    /// <summary>
    /// A class of its own, so the outer constructor does not run and each test chooses how its game
    /// starts.
    /// </summary>
    public sealed class StartUp
    {
        [Fact]
        public void The_privacy_notice_shows_once_and_the_stand_in_is_honest_about_logging_in()
        {
            using var game = new TestGame();
            game.UntilDialog("dialog_privacy").Click("ok").Until(() => game.Service<BusyIndicator>().IsEnabled);
            // After the restart the map is reached without a click on the privacy dialog, and the
            // count below confirms that it was opened only once.
            game.UntilScene(SceneNames.MapBack).Restart().UntilScene(SceneNames.MapBack);
            var login = game.Service<IMonetizationCheckpoints>().LoginButton();

            Assert.Contains(game.Run(1).Texts, text => text.StartsWith("Accounts are not available", StringComparison.Ordinal));
            game.Click("cancel").Await(login);
            Assert.Equal(1, game.Progress.GetDialogOpenedCount("dialog_privacy"));
        }

        [Fact]
        public void A_library_that_cannot_be_loaded_is_logged_and_the_game_goes_on_without_it()
        {
            // One unloadable file for each platform's library name, so loading fails on whichever
            // system runs the test.
            using var game = new TestGame(new HeadlessHost()
                .With("app/libtessarosdk.so", "?").With("app/libtessarosdk.dylib", "?").With("app/tessarosdk.dll", "?"));
            game.ExpectError("Exception");
            game.UntilDialog("dialog_privacy").Press(Key.Escape);
            game.UntilScene(SceneNames.MainMenu).Await(game.Service<IMonetizationCheckpoints>().LevelStart("a", 0));

            Assert.Contains(game.Log, line => line.Type == LogType.Exception);
            Assert.False(game.Service<ITqSdkManager>().GetIsInitialized() || game.Service<IMonetizationCheckpoints>().CanShowLoginButton());
        }

        [Fact]
        public async Task The_editor_double_starts_at_once_and_its_support_wall_closes_with_one_click()
        {
            using var game = TestGame.Bare(null, new Binding(injector =>
                injector.BindSingle<ITqSdkManager>(() => Engine.Current.Persistent.Spawn(SdkTemplates.EditorManager))));
            var startup = game.Service<IMonetizationStartup>();
            // Checked without a step or an await, so both tasks have to be complete when they are
            // returned.
            Assert.True(startup.Init().IsCompletedSuccessfully && startup.ShowPrivacyOptionsForm().IsCompletedSuccessfully);
            Assert.True(game.HasLogged("GetIsPrivacyOptionsFormRequired") && game.HasLogged("ShowPrivacyOptionsForm"));

            var sandbox = game.Engine.Root.GetInTree<Brindlecove.Velmora.Monetization.Impl.Tessaro.InEditor.Sandbox>().Single();
            var wall = sandbox.ShowCustomerSupportWall();
            game.Click("close sandbox").Await(wall);
            // The task gives false when the wall is closed by its button, and the sandbox must be
            // hidden again by then.
            Assert.False(await wall || sandbox.Node.IsActive);
        }
    }
}
