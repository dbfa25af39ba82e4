/*
 * Tests what helps the player in a level: hints, the super hint, first-time dialogs, help and
 * tips, the lens, and zooming with fingers. Each test builds its own cove game, changes settings
 * before Play, and drives it by clicks, keys, fingers and simulated seconds. Marks of hints are
 * read through Marked, dialogs through the dialog manager, and lasting effects from the saved
 * progress or settings after Finish.
 */
using Brindlecove.Velmora;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Levels;

public sealed class LevelHelpTests
{
    [Fact]
    public void Hints_walk_through_the_list_end_with_the_find_and_forfeit_the_bonuses()
    {
        using var game = Cove.Game(["anchor", "bell"]);
        var level = game.Play();
        var (first, second) = (level.ActiveItems[0], level.ActiveItems[1]);

        // The waits keep at least 21 seconds between two hints: 21 here, then 1 + 2 + 18 before
        // the third.
        game.Click("hint").Run(21);
        Assert.Equal([first.Name], Marked(game));
        game.Click("hint").Run(1);
        game.Tap(first, thenWait: 2);
        // Finding the first item ends its mark alone, so the second hint's mark remains. The third
        // hint has only that item left to point at, which is why its name then comes twice.
        Assert.Equal([second.Name], Marked(game));
        game.Run(18).Click("hint").Run(1);
        Assert.Equal([second.Name, second.Name], Marked(game));
        game.Tap(second, thenWait: 2);
        Assert.Empty(Marked(game));

        // Two sets at 2,000 points make 4,000, so nothing was added for bonuses after three hints.
        var record = game.Finish().SavedProgress.GetPlayerLevelProgress(Cove.Name, 0)!;
        Assert.Equal((4000, 3), (record.Score, record.HintCount));
    }

    [Fact]
    public void One_hint_a_level_is_explained_once_and_is_not_given_again_on_a_replay()
    {
        using var game = Cove.Game();
        game.Settings.CurrentHintMode = HintMode.OnePerLevel;
        game.Play();
        game.Click("hint").Run(21);
        Assert.Contains("No more hints", game.UntilDialog("dialog_notification").Texts);
        // Gets past the notification and back into play, so that the missing button is due to the
        // spent hint and not to the open dialog.
        LevelBot.UntilPlaying(game);
        Assert.Null(game.Clickable("hint"));

        game.Finish().Play();
        Assert.Null(game.Clickable("hint"));
    }

    [Fact]
    public void The_super_hint_shows_the_shield_then_the_robot_and_then_goes()
    {
        using var game = Cove.Game();
        game.Settings.CurrentSuperHintMode = SuperHintMode.On;
        game.Play(extras: true);
        // The hidden item is on offer too, but the super hint covers two kinds only: after the
        // shield and the robot its button goes although the ninja has not been found.
        foreach (var kind in new[] { "specialitem", "bonusitem" })
        {
            // Marking the kind as found beforehand keeps its first-time dialog from coming between
            // this tap and the next super hint. The 200 frames of 0.25 seconds then give the find
            // 50 seconds to play out.
            game.Progress.SetIsFirstTimeFound(kind);
            game.Click("super hint").Run(1);
            var marked = Assert.Single(Marked(game));
            Assert.Contains(kind, marked, StringComparison.Ordinal);
            game.Tap(marked).Step(200, frameTime: 0.25f);
        }

        // The node is looked up in the tree because it stays there switched off.
        Assert.False(game.Engine.Root.Find("super hint")!.IsActive);
    }

    [Fact]
    public void First_time_dialogs_wait_for_the_menu_and_for_each_other_and_the_results_for_them()
    {
        using var game = Cove.Game(["anchor"]);
        var level = game.Play(extras: true);
        // Walks a copy, so finds may change the active extras meanwhile. Three finds, the last
        // listed object and the menu key follow without a wait, which makes three dialogs, the
        // results and the menu compete.
        level.ActiveExtraItems.ToList().ForEach(item => game.Tap(item));
        game.Tap("anchor").Press(Key.Escape).Run(3);
        Assert.Equal("dialog_menu", Assert.Single(game.Service<DialogManager>().Dialogs).Name);

        game.Click("resume");
        // One dialog for each kind of extra, and only one open at a time; the results may come
        // only after the third is closed.
        for (var i = 0; i < 3; i++)
        {
            game.UntilDialog("dialog_first_time_item_found");
            Assert.Single(game.Service<DialogManager>().Dialogs);
            game.Click("continue").Run(0.3f);
        }

        var saved = game.UntilDialog(LevelBot.Results).SavedProgress;
        Assert.Equal((37_000, 1, 1, 1), (saved.TotalScore, saved.GetSpecialItemCount(), saved.GetBonusItemCount(), saved.GetNinjaCount()));
        Assert.All(["bonusitem", "hiddenitem_ninja", "specialitem"], key => Assert.True(saved.GetIsFirstTimeFound(key)));
        Assert.Equal(["100percent_accuracy", "found_all_ninja", "under_2_minutes"], saved.Achievements.Keys.Order());
    }

    [Theory]
    [InlineData(HintMode.Unlimited)]
    [InlineData(HintMode.None)]
    public void Each_extra_is_offered_until_it_is_found_and_no_more_than_a_location_holds(HintMode hintMode)
    {
        using var game = Cove.Game(["anchor"]);
        game.Settings.CurrentHintMode = hintMode;
        var offered = new List<int>();
        for (var round = 1; round <= 6; round++)
        {
            offered.Add(game.Play(extras: true).ActiveExtraItems.Count);
            Assert.Equal(round >= 5, game.Finish().SavedProgress.GetIsAchievementUnlocked("found_5_shields", out _));
        }

        // Round 1 offers a shield, a robot and the ninja; the ninja is then used up, and the robot
        // after round 2 by its limit of two. Shields last through round 5, which is also when the
        // achievement unlocks, so round 6 offers nothing.
        Assert.Equal([3, 2, 1, 1, 1, 0], offered);
        Assert.Equal(3, game.Progress.GetDialogOpenedCount("dialog_first_time_item_found"));
    }

    [Fact]
    public void Help_and_tips_come_once_each()
    {
        using var game = Cove.Game(["anchor"]);
        (game.Settings.CurrentHelpAndTooltipsMode, game.Settings.IsPinchZoomEnabled) = (HelpAndTooltipsMode.ShowHelp, true);

        // The second word level shows nothing, and the riddle level shows only what is new to it,
        // so the record of what was read outlives a level.
        Assert.Equal(["Zoom with two fingers", "Seek and find", "Hint"], Read("word"));
        Assert.Empty(Read("word"));
        Assert.Equal(["What am I?", "Traveler's tip"], Read("riddle"));

        // The headings of what opens in half a minute without a tap; then the level is finished without its shield.
        List<string> Read(string mode)
        {
            string[] known = ["Zoom with two fingers", "Seek and find", "What am I?", "Traveler's tip", "Hint"];
            var headings = new List<string>();
            game.Enter(Cove.Name, Cove.Level(mode, extras: true));
            // Twenty passes of 8 frames at 0.25 seconds make 40 seconds of waiting. Single fails
            // when a dialog carries none or several of the known headings, so a new help text has
            // to be added to the array above.
            for (var i = 0; i < 20; i++)
            {
                if (game.Step(8, frameTime: 0.25f).Find<BlurPanel>() is not null && game.Dialog is { } dialog)
                {
                    headings.Add(game.UntilDialog(dialog).Run(0.5f).Texts.Intersect(known).Single());
                    game.Press(Key.Escape);
                }
            }

            game.Finish(findsExtras: false);
            return headings;
        }
    }

    [Fact]
    public void The_lens_follows_keys_and_clicks_and_its_zoom_is_kept()
    {
        using var game = Cove.Game(["anchor", "bell"]);
        game.Settings.CurrentOrthographicSize = 0;
        var level = game.Play();
        game.Press(Key.Z);
        Assert.Contains("5X", game.Run(0.5f).Texts);
        Assert.Contains("3X", game.Press(Key.Digit0).Texts);

        game.Tap("anchor");
        var lensCamera = game.Get<CameraView>().Camera;
        // The lens has moved to the tapped item, to within a hundredth of a unit.
        Assert.True(Vector2.Distance(game.Item("anchor").Node.Position, lensCamera.Node.Position) < 0.01f);
        // The key is queued down and not released, so the zoom goes on for the 2 seconds. The two
        // presses of Z that follow cancel out and leave the lens open.
        game.Engine.Input.QueueKey(Key.Minus, isDown: true);
        game.Run(2).Press(Key.Z).Press(Key.Z).Run(1);
        Assert.NotNull(game.Find<Magnify>());

        // A click on an empty place closes the lens and costs nothing: the score is still the
        // 2,000 of the anchor.
        game.ClickAt(Cove.Nowhere).Run(1);
        Assert.Equal((2000, null), (level.Score, game.Find<Magnify>()));
        // Loading from the profile's file replaces the values in memory, so the size checked next
        // has really been written to disk.
        game.Finish().Settings.Load(game.Profiles.GetPlayerProfileDataPath());
        Assert.Equal(2.4f, game.Settings.CurrentOrthographicSize);
    }

    [Theory]
    [InlineData(Key.Plus, 1.4f)]
    [InlineData(Key.KeypadMinus, 1.6f)]
    public void One_press_of_a_zoom_key_moves_the_lens_by_a_whole_step(Key key, float size)
    {
        using var game = Cove.Game(["anchor", "bell"]);
        game.Settings.CurrentOrthographicSize = 1.5f;
        game.Play();
        game.Press(Key.Z).Run(0.5f).Press(key);

        // The step is 0.1, and minus makes the size larger, because a larger size shows more of
        // the picture.
        Assert.Equal(size, game.Get<CameraView>().Camera.Size, 3);
    }

    // A screen wider than the picture zooms in to keep its whole width, and says so a second time.
    [Theory]
    [InlineData(1600, 1000, 1, 8)]
    [InlineData(1024, 768, 1, 8)]
    [InlineData(2560, 1080, 2, 5.4f)]
    public void The_camera_fits_the_pictures_width_and_logs_each_size_it_takes(int width, int height, int lines, float size)
    {
        using var game = Cove.Game(["anchor", "key"], new HeadlessHost { Width = width, Height = height });
        game.Play();

        Assert.Equal(lines, game.Log.Count(line => line.Text.Contains("ratio ", StringComparison.Ordinal)));
        // Size is half the height of the view. At 1600 by 1000 a size of 8 shows 16 * 1.6 = 25.6
        // units across; at 2560 by 1080 that same width needs 25.6 / 2.37 / 2 = 5.4.
        Assert.Equal(size, game.Engine.MainCamera.Size, 2);
    }

    [Fact]
    public void Two_fingers_zoom_one_pans_and_the_view_never_stays_outside_the_picture()
    {
        using var game = Cove.Game(["anchor", "key"]);
        game.Settings.IsPinchZoomEnabled = true;
        var level = game.Play();
        var (input, camera) = (game.Engine.Input, game.Engine.MainCamera);

        // The fingers go from 200 to 1,200 pixels apart. Dividing the size of 8 by six would give
        // 1.33, but the camera stops at 3.5.
        Pinch(100, 600);
        Assert.Equal(3.5f, camera.Size);

        // The finger that is left pans from where it is: 100 of 1,000 pixels, of a view that is 7 units high.
        input.QueueFingerMove(1, new Vector2(200, 400));
        game.Step(2);
        // The finger's y falls by 100 and the camera's rises by 7 * 100 / 1,000 = 0.7: the camera
        // moves against the finger, so the picture follows it.
        Assert.True(Vector2.Distance(new Vector2(0, 0.7f), camera.Node.Position) < 0.01f);
        Lift(new Vector2(200, 400));

        // At this zoom the view is 11.2 units wide and ends near x = -5.6, while the listed items
        // lie at -9 and -6.5. The hint has to bring its item into view, yet keep the view inside
        // the picture.
        game.Click("hint").Run(2);
        Assert.True(camera.View.Contains(level.ActiveItems[0].Node.Position));
        Assert.True(Rect.FromCenter(Vector2.Zero, ScenePicture.Size).Inflate(0.01f).Contains(camera.View.Min));

        // Closing the fingers from 1,400 to 40 pixels zooms out no further than the full picture,
        // which also brings the camera back to the centre.
        Pinch(700, 20);
        Lift(new Vector2(780, 500));
        Assert.Equal(8, camera.Size, 0.01f);
        Assert.True(camera.Node.Position.Length() < 0.01f);

        // Moves two fingers evenly about the middle of a screen 1,600 wide and lifts only the
        // second. The first stays down at (800 - to, 500), so the caller has to end with Lift.
        void Pinch(float from, float to)
        {
            input.QueueFinger(1, new Vector2(800 - from, 500), isDown: true);
            input.QueueFinger(2, new Vector2(800 + from, 500), isDown: true);
            game.Step();
            input.QueueFingerMove(1, new Vector2(800 - to, 500));
            input.QueueFingerMove(2, new Vector2(800 + to, 500));
            game.Step();
            input.QueueFinger(2, new Vector2(800 + to, 500), isDown: false);
            game.Step(2);
        }

        void Lift(Vector2 at)
        {
            input.QueueFinger(1, at, isDown: false);
            game.Run(2);
        }
    }

    /// <summary>
    /// An effect on an item carries the item's name, and effects with other names are filtered out.
    /// An item marked twice is listed twice.
    /// </summary>
    private static List<string> Marked(TestGame game) =>
        [.. game.All<ParticleHelper>().Select(effect => effect.Name).Where(name => game.Item(name) is not null)];
}
