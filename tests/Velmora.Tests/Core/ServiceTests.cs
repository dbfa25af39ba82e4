/*
 * Exercises the game's services one at a time on a headless game: connection panel, scene loading,
 * music, back key, transitions, sound effects, console and particle effects. xUnit creates a new
 * instance of the class for a test case, so `game` starts fresh and `Dispose` ends it. A test sets
 * what the host answers or queues input, lets frames or time pass with `Step`, `Run` or `Await`,
 * and then looks at the texts, sounds, nodes or counters. Where no time passes between two calls,
 * that is part of what is tested.
 */
using Brindlecove.Velmora;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;
using Velmora.Tests.Dialogs;

namespace Velmora.Tests.Core;

public sealed class ServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    /// <summary>
    /// Both cases must fail the first retry: a 204 is a successful request, yet only a 200 counts
    /// as being online.
    /// </summary>
    [Theory]
    [InlineData(WebOutcome.ConnectionError, 0)]
    [InlineData(WebOutcome.Success, 204)]
    public void Offline_the_panel_stays_until_a_retry_succeeds_and_further_clicks_do_nothing(WebOutcome outcome, int status)
    {
        var (successes, cancels) = (0, 0);
        game.Host.WebAnswer = new WebResult(outcome, status);
        game.Await(game.Service<ConnectionManager>().Open(() => successes++, () => cancels++, isRetryButtonEnabled: true));
        // The places are noted while both buttons can be clicked, because the later clicks must
        // land there even when the buttons no longer respond.
        var (retry, cancel) = (Driver.PlaceOf(game.Clickable("retry")!), Driver.PlaceOf(game.Clickable("cancel")!));
        game.ClickAt(retry).Run(3);
        Assert.Contains("No connection", game.Texts);

        // The second retry and the cancel half a second later arrive after the retry that
        // succeeds, so the counters must end at one success and no cancel, with the panel gone.
        game.Host.WebAnswer = new WebResult(WebOutcome.Success, 200);
        game.ClickAt(retry).ClickAt(retry).Run(0.5f).ClickAt(cancel).Run(3);
        Assert.Equal((1, 0, null), (successes, cancels, game.Find<BlurPanel>()));
    }

    /// <summary>
    /// Neither value decides alone: a `DataProcessingError` is online with 200 but not with 0, and
    /// a `ProtocolError` is offline even with 200.
    /// </summary>
    [Theory]
    [InlineData(WebOutcome.Success, 200, true)]
    [InlineData(WebOutcome.DataProcessingError, 200, true)]
    [InlineData(WebOutcome.DataProcessingError, 0, false)]
    [InlineData(WebOutcome.ProtocolError, 200, false)]
    public async Task Only_a_200_counts_as_online_even_when_its_content_could_not_be_handled(
        WebOutcome outcome, int status, bool isOnline)
    {
        game.Host.WebAnswer = new WebResult(outcome, status);
        var probe = game.Service<ConnectionManager>().CheckInternetConnectivity();
        game.Await(probe);
        Assert.Equal(isOnline, await probe);
    }

    [Fact]
    public void A_notice_sets_only_its_texts_and_a_link_offline_still_says_so_with_cancel()
    {
        var panel = game.Service<ConnectionManager>();
        game.Await(panel.Show(onCancel: null, "NO_INTERNET_TITLE", "NO_INTERNET_BODY", "BTN_CONTINUE"));
        game.Click("cancel").Run(1);
        // This call gives a title and a body but no button label, so the button must still read
        // "Continue" from the notice before it.
        game.Await(panel.Show("Log in first", "The account service is asleep.", onCancel: null));
        Assert.Contains("Continue", game.Texts);
        Assert.Null(game.Clickable("retry"));
        game.Click("cancel").Run(1);

        // The panel that the link brings up must replace every text of the last notice, including
        // the button's label, and the link itself must not reach the host.
        game.Host.WebAnswer = new WebResult(WebOutcome.ConnectionError, 0);
        game.Open<DialogCredits>().Click("font licence").Run(1);
        Assert.Contains("No connection", game.Texts);
        Assert.DoesNotContain("Log in first", game.Texts);
        Assert.Contains("Cancel", game.Texts);
        Assert.Empty(game.Host.OpenedUrls);
    }

    [Fact]
    public void Init_runs_once_a_scene_loads_by_name_only_once_and_unloading_what_is_not_there_completes()
    {
        var (app, progress, scenes) = (game.Service<App>(), new List<float>(), game.Engine.Scenes.Catalogue);
        // The tuple above has already read the old catalogue into `scenes`, so the new one can
        // pass other names on to it without calling itself. "plain" gets a builder that adds
        // nothing.
        game.Engine.Scenes.Catalogue = name => name == "plain" ? _ => { } : scenes(name);
        // The game is not stepped here, so the repeated call has to return a task that is already
        // complete.
        Assert.True(app.Init().IsCompletedSuccessfully);

        game.Await(app.LoadSceneAsync("plain", LoadSceneMode.Additive, progress.Add));
        game.Await(app.LoadSceneByNameAsync("plain", LoadSceneMode.Additive));
        // One copy after two loads shows that `LoadSceneByNameAsync` leaves a scene alone that is
        // already loaded.
        Assert.Equal((1, SceneNames.Splash, 1f), (Copies(), app.PreviousActiveScene, progress[^1]));
        Assert.True(game.HasLogged("Loading progress: 100"));

        // `LoadSceneAsync` has no such check and adds a second copy. Of the unloads that follow,
        // the one without names changes nothing, and the other passes over "nowhere" and removes
        // one "plain", which leaves one.
        game.Await(app.LoadSceneAsync("plain", LoadSceneMode.Additive));
        Assert.Equal((2, "plain"), (Copies(), app.PreviousActiveScene));
        game.Await(app.UnloadScenesAsync());
        game.Await(app.UnloadScenesAsync("nowhere", "plain"));
        Assert.Equal(1, Copies());

        int Copies() => game.Engine.Scenes.All.Count(scene => scene.Name == "plain");
    }

    [Fact]
    public void Music_without_tracks_stays_silent_and_of_two_tracks_of_one_name_the_first_plays()
    {
        // This player has no child with an audio source, so both playing everything and asking for
        // index 1 must pass without an exception.
        var silent = game.Engine.Persistent.AddChild("no music").Add(new MusicPlayer());
        silent.PlayTracks();
        silent.Play(1);
        game.Step(3);

        var resources = game.Engine.Resources;
        var clips = resources.List("Music").Select(resources.Load<AudioClip>).OfType<AudioClip>().Take(2).ToList();
        var music = game.Engine.Persistent.AddChild("music");
        // Both children are called "tune" but hold different clips, so the name of the sound
        // played tells which child was chosen.
        clips.ForEach(clip => music.AddChild("tune").Add(new AudioSource(clip, MusicPlayer.Parameter)));
        var player = music.Add(new MusicPlayer());
        player.CrossFade("tune");
        // The repeated name starts nothing and leaves a log line, which is why the host has heard
        // one sound.
        player.CrossFade("tune");
        Assert.Equal([clips[0].Name], game.Host.PlayedSounds);
        Assert.Equal("tune", player.GetTrackName());
        Assert.True(game.HasLogged("tune already playing!"));
    }

    [Fact]
    public void The_next_track_in_order_warns_when_it_is_still_fading_out()
    {
        var resources = game.Engine.Resources;
        var music = game.Engine.Persistent.AddChild("music");
        foreach (var (name, clip) in new[] { "first", "second" }.Zip(resources.List("Music").Select(resources.Load<AudioClip>).OfType<AudioClip>()))
        {
            music.AddChild(name).Add(new AudioSource(clip, MusicPlayer.Parameter));
        }

        // The fade lasts five seconds and no frame runs between the calls below, so "first" is
        // still fading out when it is asked for again.
        var player = music.Add(new MusicPlayer { crossFadeTime = 5, maxVolume = 1 });
        player.Play(0);
        player.CrossFade("second");
        player.Play(0);
        // Going back to the fading track is not reported as a repeat; asking for it once more is.
        Assert.False(game.HasLogged("already playing!"));
        player.Play(0);
        Assert.True(game.HasLogged("first already playing!"));
        Assert.Equal("first", player.GetTrackName());
    }

    [Fact]
    public void The_back_key_acts_while_held_for_the_latest_listener_while_it_lives_and_is_active_and_the_handler_is_on()
    {
        var (handler, listener, calls) = (game.Service<BackKeyHandler>(), game.Engine.Persistent.AddChild("screen"), 0);
        // Adds 100 where the next registration adds 1, so a call to the older one would show in
        // the sum.
        handler.Register(listener, () => true, () => calls += 100);
        handler.Register(listener, () => true, () => calls++);
        // The key is pressed once and not released, so each later step sees it held. The count
        // runs 3 for three steps, 0 while the listener is inactive, 0 while the handler is off,
        // and 1 after it is on again: 4.
        game.Engine.Input.QueueKey(Key.Escape, isDown: true);
        game.Step(3);
        listener.IsActive = false;
        game.Step(2);
        (listener.IsActive, handler.Enabled) = (true, false);
        game.Step(2);
        handler.Enabled = true;
        game.Step();
        Assert.Equal(4, calls);

        // With null for a condition the action must not run, so the count stays at 4.
        handler.Register(listener, null, () => calls++);
        game.Step();
        handler.Register(listener, () => true, () => calls++);
        // Destroyed before any step, the listener must not be called although its condition is
        // still true.
        listener.DestroyNow();
        game.Step(3);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void A_transition_ends_after_its_callback_which_still_sees_which_way_the_player_came()
    {
        var transitions = game.Service<TransitionManager>();
        var seen = new List<TransitionManager.State>();
        transitions.TransitionState = TransitionManager.State.FromMap;
        // The callback records the state at the moment it is called, so `FromMap` in the list
        // shows that the reset to `None` comes after it.
        transitions.OnTransitionComplete = () => seen.Add(transitions.TransitionState);

        transitions.Complete();

        Assert.Equal([TransitionManager.State.FromMap], seen);
        Assert.Equal(TransitionManager.State.None, transitions.TransitionState);
    }

    [Fact]
    public void A_muted_player_remembers_its_volume_and_an_effect_restarts_only_when_asked()
    {
        var effects = game.Service<SfxPlayer>();
        effects.Mute(true);
        // Set while muted, the volume is kept but not reported: `GetVolume` gives `Mixer.Silent`
        // until the mute ends, then -10.
        effects.SetVolume(-10);
        Assert.Equal(Mixer.Silent, effects.GetVolume());
        effects.Mute(false);
        Assert.Equal(-10, effects.GetVolume());

        effects.Play("hint");
        // "hint" is still playing, as no time has passed, so `PlayOnly` leaves it alone while the
        // next `Play` starts it again. The unknown name adds nothing, which makes two entries.
        effects.PlayOnly("hint");
        effects.Play("hint");
        effects.Play("no such sound");
        Assert.Equal(["hint", "hint"], game.Host.PlayedSounds);
    }

    [Fact]
    public void Five_quick_taps_open_the_console_and_a_late_one_starts_over()
    {
        Tap(4).Run(1);
        // The first of these taps comes too late for the four before it and only clears the count.
        // Four then count, so the console stays shut until one more tap makes five.
        Tap(5);
        Assert.Null(game.Find<ConsoleWindow>());

        Tap(1).Type("nonsense").Press(Key.Enter);
        Assert.Contains(game.Texts, text => text.Contains("There is no command 'nonsense'", StringComparison.Ordinal));
        game.Click("close console");
        Assert.NotNull(Tap(5).Find<ConsoleWindow>());

        // Starts from the game itself and returns the driver after the last click, so that calls
        // can be chained.
        Driver Tap(int times) => Enumerable.Range(0, times).Aggregate((Driver)game, (driver, _) => driver.Click("console corner"));
    }

    [Fact]
    public void An_effect_removes_itself_once_it_has_played_or_been_wound_to_its_end()
    {
        var effect = game.Engine.Persistent.AddChild("effect");
        effect.Add(new Particles(Sprite.At("Effects/star")) { Duration = 27, Life = 1 });
        var (helper, ends) = (effect.Add(new ParticleHelper()), 0);
        helper.DestroyEvent += _ => ends++;
        game.Run(5);
        // Winding to the full `Duration` of 27 does not end the effect at once. Half a second
        // later nothing has been announced, as particles with a `Life` of 1 may still be showing;
        // two seconds after that the event has come once and the node is gone.
        helper.SetPlaybackTime(27);
        game.Run(0.5f);
        Assert.Equal(0, ends);

        game.Run(2);
        Assert.Equal((1, true), (ends, effect.IsDestroyed));
    }

    public void Dispose() => game.Dispose();
}
