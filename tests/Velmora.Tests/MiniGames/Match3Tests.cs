/*
 * Plays match-three on small boards drawn as text and checks swaps, power-ups, locks, gravity,
 * hints, goals and the end of a level. Host turns a picture into a layout in JSON, Fixture opens
 * it as a game, and SwapUp makes the usual move, dragging the tile at (1, 2) up onto (2, 2). Row 0
 * is the last word of a picture, so coordinates count from the bottom left. Most tests wait for
 * the board to come to rest before they act, and AssertSettlesFull checks that a cascade leaves
 * one tile in each free cell.
 */
using System.Globalization;
using System.Text.Json;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames.Match3;
using Brindlecove.Velmora.Templates;
using MatchType = Brindlecove.Velmora.MiniGames.Match3.MatchType;

namespace Velmora.Tests.MiniGames;

public sealed class Match3Tests() : MiniGameContract("match3")
{
    /// <summary>
    /// Fixture pairs this goal with a score of 999,999 unless told otherwise, so a few matches do
    /// not end the level under a test.
    /// </summary>
    private const string Endless = "min_score_goal";

    // Each case drags the tile at (1, 2) up by one row.
    [Theory]
    [InlineData("..... ..... aab.. ..a.. .....", 3, MatchType.None, 1000)]
    [InlineData("..... ..... aaba. ..a.. .....", 3, MatchType.MatchH, 0)]
    [InlineData("..... ..... iaba. ..a.. .....", 4, MatchType.None, 1000)]
    [InlineData("..... ..... aabaa ..a.. .....", 4, MatchType.MatchShock, 0)]
    [InlineData("..a.. ..a.. aab.. ..a.. .....", 4, MatchType.MatchBomb, 0)]
    [InlineData("..... ..... Hab.. ..a.. .....", 5, MatchType.None, 3000)]
    [InlineData("..... ..... Hab#. ..a.. .....", 3, MatchType.None, 3000)]
    [InlineData("..... ..... Vab.. ..a.. .....", 7, MatchType.None, 3000)]
    [InlineData("..... ..... +ab.. ..a.. .....", 9, MatchType.None, 4000)]
    [InlineData("..... ..... aBb.. ..a.. .....", 9, MatchType.None, 4000)]
    [InlineData("a...a ..... ..b.. ..*.. a....", 4, MatchType.None, 5000)]
    [InlineData("..... ..... ..V.. ..B.. .....", 25, MatchType.None, 2000 + 3000 + 5 * 100)]
    public void A_swap_clears_makes_and_scores_what_the_rules_say(string picture, int cleared, MatchType made, int points)
    {
        using var game = Fixture(picture);
        // The list is copied before the swap, because cleared tiles leave the board and could not
        // be counted there.
        var tiles = Match3(game).Board.Tiles.ToList();
        var moved = SwapUp(game);

        // In aaba the swap lines up four apples: three clear and the moved one stays as a MatchH.
        // In Vab the line takes three tiles and column 0 four more, which makes 7. In Hab# the
        // block stops the row power-up, so nothing beyond the line goes. A plain line scores 1000,
        // and the H or V in it adds 2000.
        Assert.Equal((cleared, made, points), (tiles.Count(tile => tile.IsClearing), moved.MatchType, Match3(game).Score));
        AssertSettlesFull(game);
    }

    [Fact]
    public void The_points_of_a_line_stand_clear_of_those_of_the_power_up_that_it_sets_off()
    {
        using var game = Fixture("..... ..... Hab.. ..a.. .....");
        SwapUp(game);
        var floats = game.Engine.Persistent.GetInTree<Views.ScoreFloat>().ToList();
        // The power-up's 2,000 comes before the 1,000 of the line, and the lines below rely on
        // that order.
        Assert.Equal(["2,000", "1,000"], floats.Select(points => points.Body.Text));

        var (powerUp, line) = (floats[0].Node.AnchoredPosition, floats[1].Node.AnchoredPosition);
        // The line's text must stand higher by at least its own height, or the two would overlap.
        Assert.True(line.Y - powerUp.Y >= floats[1].Body.PreferredSize.Y, $"{line} is too near {powerUp}");
    }

    [Fact]
    public void Ice_goes_in_place_of_its_tile_and_a_slick_goes_with_its_tile_or_beside_a_match()
    {
        using var game = Fixture("..... .i... sabb. s.a.. ....s");
        var board = Match3(game).Board;
        var (ice, matched, beside, far) = (board.GetTileAt(3, 1)!, board.GetTileAt(2, 0)!, board.GetTileAt(1, 0)!, board.GetTileAt(0, 4)!);
        SwapUp(game);

        // The swap lines up the apples at (2, 0), (2, 1) and (2, 2). The first loses its slick and
        // clears as well; the slick at (1, 0) is only beside the match, so it goes while its tile
        // stays. The ice at (3, 1) also touches the match but holds, and the slick at (0, 4) is
        // too far away.
        Assert.Equal((true, false, false, true), (ice.IsLocked, matched.IsLocked, beside.IsLocked, far.IsLocked));
        Assert.Equal((true, false), (matched.IsClearing, beside.IsClearing));
    }

    [Fact]
    public void The_board_refills_when_the_last_thing_to_go_is_a_lock()
    {
        // The row is twelve wide, with the power-up at one end and the ice at the other, so the
        // ice is the last thing the blast reaches. The refill must then start although no tile
        // cleared last.
        using var game = Fixture("............ ............ Hab........i ..a......... ............");
        var ice = Match3(game).Board.GetTileAt(2, 11)!;
        SwapUp(game);
        game.Until(() => !ice.IsLocked);

        // The blast is spent on the ice, so the tile under it stays.
        Assert.False(ice.IsDestroyed || ice.IsClearing);
        AssertSettlesFull(game);
    }

    [Fact]
    public void A_swap_without_a_match_goes_back_for_free_and_the_last_move_allows_no_other()
    {
        using var game = Fixture("..... ..... aab.. ..a.b ..bb.", "min_score_in_n_moves_goal", moves: 1);
        var (controller, board) = (Match3(game), Match3(game).Board);
        var before = board.Tiles.ToList();
        // Index 20 is (4, 0) on a board five wide, as row * 5 + column. Swapping it with (4, 1)
        // lines nothing up, so both tiles return and the one move is still there.
        Match3Bot.Swap(game, before[20], before[21]);
        game.Run(1);
        Assert.Equal(before, board.Tiles);
        Assert.Equal(1, controller.NumMoves);

        Match3Bot.Swap(game, before[7], before[12]);
        // The lemon at (1, 4) would complete the line with (0, 2) and (0, 3), so it is the spent
        // move, not a missing match, that must keep it still.
        Match3Bot.Swap(game, before[9], before[4]);
        Assert.False(before[9].IsMoving);

        game.UntilDialog("dialog_notification").Click("ok");
        game.UntilScene(SceneNames.Postcard);
        Assert.Equal(GameManager.ReturnState.NotCompleted, game.GameManager.LevelReturnState);
    }

    [Fact]
    public void A_level_that_was_left_takes_no_part_in_the_next_loss()
    {
        using var game = Fixture("..... ..... aab.. ..a.. .....", "min_score_in_n_moves_goal", moves: 1);
        var left = Match3(game);
        // Play starts again only once the old controller is destroyed and the postcard scene is
        // unloaded, so that what remains of the first level could show itself in the second.
        game.Click("skip").Click("leave").Until(() => left.IsDestroyed && !game.Engine.Scenes.IsLoaded(SceneNames.Postcard));
        SwapUp(game.EnterMiniGame("match3", "fixture").UntilPlaying());
        game.UntilDialog("dialog_notification");

        // The second level is lost by its single move, and the controller that was left must not
        // have been completed along with it.
        Assert.False(left.IsCompleted);
    }

    [Fact]
    public void A_last_move_wins_by_a_power_up_that_goes_off_late()
    {
        // The line and the H make 3000, which is short of the 5000 asked for. The H then sets off
        // the V at (2, 4), whose points arrive after the last move is spent, so the loss must not
        // be called before the board has come to rest.
        using var game = Fixture("..... ..... Hab.V ..a.. .....", "min_score_in_n_moves_goal", moves: 1, score: 5000);
        SwapUp(game);

        game.UntilDialog("dialog_minigame_complete");
    }

    [Fact]
    public void A_board_without_a_swap_is_dealt_again_around_its_locks_and_the_hint_comes_back()
    {
        using var game = Fixture("ab.... ...... ..i... ...... ......");
        var (controller, ice) = (Match3(game), Match3(game).Board.GetTileAt(2, 2)!);
        // The menu is opened and closed while the board is being dealt again, so the new deal has
        // to survive a pause.
        game.Until(() => !controller.IsInteractable).Click("menu").Click("resume").Until(() => controller.IsPlaying);
        AssertSettlesFull(game);

        // The locked tile keeps its cell and its ice while the tiles around it are dealt again.
        Assert.Equal((2, 2, true), (ice.Row, ice.Col, ice.IsLocked));
        Assert.NotNull(game.Click("hint").Find<Hint>());
    }

    [Fact]
    public void A_hint_in_a_cascade_is_not_spent_on_a_swap_that_is_gone()
    {
        using var game = Fixture("..... ..... aab.. ..a.. .....");
        SwapUp(game);
        // SwapUp returns as soon as the moved tile stops, so the cascade is still running here.
        // The hint must neither appear nor start its cooldown.
        game.Click("hint");

        Assert.Null(game.Find<Hint>());
        Assert.False(game.Get<Views.Match3>().IsHintCoolingDown);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void Wild_swapping_in_the_middle_of_cascades_leaves_a_full_board(int layout)
    {
        using var game = Start(layout);
        // The layout number is the seed, so a failing run can be repeated.
        var (controller, random) = (Match3(game), new Random(layout));
        for (var swap = 0; swap < 160 && controller.IsPlaying; swap++)
        {
            var tiles = controller.Board.Tiles.ToList();
            // In the middle of a cascade there may be no good swap, and even an empty board is
            // allowed for: any is then null, and the Find below has no tile on which to use it.
            var (good, any) = (controller.Board.FindSwaps().FirstOrDefault(), tiles.ElementAtOrDefault(random.Next(tiles.Count)));
            // One turn in four takes a swap that matches, if there is one, to keep cascades going.
            // The others push a random tile at a neighbour, mostly without a match.
            var (first, second) = swap % 4 == 0 && good is not null
                ? (good.First, good.Second)
                : (any, tiles.Find(tile => any!.GetIsAdjacent(tile)));
            if (first is not null && second is not null)
            {
                Match3Bot.Swap(game, first, second);
            }

            // Zero to two long steps pass between swaps, so many of them land while tiles are
            // still moving or clearing.
            game.Step(random.Next(3), 0.12f);
        }

        AssertSettlesFull(game);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(500, true)]
    public void A_grey_goal_with_a_score_tests_and_logs_its_cells_also_while_the_score_is_short(int score, bool isComplete)
    {
        using var stage = new Driver(new HeadlessHost());
        var goal = new Brindlecove.Velmora.MiniGames.Match3.Goals.ClearGreyTilesAndMinScoreGoal { TopTextId = "GOAL" };
        goal.Setup(new(Score: 500), []);

        // A score of exactly 500 is enough. With 0 the goal is not complete, yet the log line
        // below must still appear, so the cells are tested even when the score alone settles the
        // answer.
        Assert.Equal(isComplete, goal.GetIsGoalComplete(score, tilesRemain: 0, numMoves: 3));
        Assert.True(stage.HasLogged("isAllCleared True tilesRemain 0 startingCount 0 count -1 cleared 0"));
    }

    [Fact]
    public void The_shipped_layouts_use_every_goal_and_each_tutorial_marks_a_swap_that_works()
    {
        using var bare = TestGame.Bare();
        var layouts = Bot.Layouts(bare).ConvertAll(bare.Engine.Resources.Require<Match3Layout>);
        Assert.Equal(10, layouts.DistinctBy(layout => layout.Goal.GetType()).Count());
        Assert.All(layouts.Index().Where(layout => layout.Item.TutorialHint), tutorial =>
        {
            // The index in the list of layouts is also the number by which Start opens the level.
            using var game = Start(tutorial.Index);
            var (board, a, b) = (Match3(game).Board, tutorial.Item.HintA!, tutorial.Item.HintB!);
            Assert.NotNull(game.Find<Hint>());
            // The two marked cells must form a swap that the board itself offers, or the tutorial
            // would ask for a move that goes back.
            Assert.Contains(board.GetSwaps(board.GetTileAt(a.Row, a.Col)!), swap => swap.Second == board.GetTileAt(b.Row, b.Col));
        });
    }

    // A score goal shows no targets, so its text stands halfway down the room they take in the other goals' dialogs.
    [Theory]
    [InlineData("match3_01", true)]
    [InlineData("match3_06", true)]
    [InlineData("match3_10", false)]
    public void The_goal_dialog_centres_the_text_of_a_score_goal_in_the_room_of_the_targets(string level, bool centred)
    {
        using var game = TestGame.Bare();
        var layout = game.Engine.Resources.Require<Match3Layout>($"MiniGames/Match3/{level}");
        // Setup has to run before the goal and the selected tile types are passed to the dialog.
        layout.Setup();
        var dialog = game.Service<Controllers.DialogMatchThreeGoal>().Load();
        dialog.Setup(layout.Goal, layout.GetSelectedTileTypeInfos()).Open();
        game.Run(1);
        var view = game.Get<Views.DialogMatchThreeGoal>();
        var (text, room) = (view.top.Node.WorldRect, view.goalArea.Node.WorldRect);

        Assert.Equal(centred, Math.Abs(text.Center.Y - room.Center.Y) < 0.01f);
        Assert.Equal(!centred, Math.Abs(text.Top - room.Top) < 0.01f);
        // The room must be at least 170 taller than the text. Were they equally tall, centred and
        // top-aligned text would stand in the same place and the checks above would tell nothing
        // apart.
        Assert.InRange(view.goalArea.Node.Height, view.top.Node.Height + 170, float.MaxValue);
    }

    [Fact]
    public void A_target_panel_counts_on_from_the_number_that_it_shows()
    {
        using var game = TestGame.Bare();
        var root = new Node("panels");
        var panel = Match3Template.TargetPanels(root.Screen("screen", Layers.Screen))[0];
        game.Engine.Persistent.AddChild(root);
        panel.Show(30);
        panel.UpdateCount(20);
        // Three frames leave the label on its way from 30 to 20, so the next update comes in the
        // middle of a count.
        game.Step(3);
        List<int> shown = [int.Parse(panel.countLabel.Text, CultureInfo.InvariantCulture)];
        panel.UpdateCount(10);
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            shown.Add(int.Parse(panel.countLabel.Text, CultureInfo.InvariantCulture));
        }

        Assert.InRange(shown[0], 21, 29);
        // The label may fall by at most 2 a frame and never rise. Starting again from 30, or
        // jumping to 20 first, would break one of these limits.
        Assert.All(shown.Zip(shown.Skip(1), (before, after) => before - after), step => Assert.InRange(step, 0, 2));
        Assert.Equal(10, shown[^1]);
    }

    [Fact]
    public void A_layout_with_a_cell_that_no_tile_can_reach_is_refused()
    {
        using var game = TestGame.Bare(Host("..... .###. .....", Endless, 0, 0));

        // Blocks stand above (0, 2) and on both sides of the cell above it, so nothing can fall
        // straight or slide in. The cells (0, 1) and (0, 3) are still fed from the open columns at
        // the edges.
        Assert.Equal(["no tile can fall into (0, 2)"], game.Engine.Resources.Require<Match3Layout>("fixture").FindFaults());
    }

    // Gravity for a tile of the middle row, once the cells named have been emptied: a block (#) or a tile under ice (i) above an
    // empty cell keeps it from being fed from straight above, so only there may a tile come in from the side.
    [Theory]
    [InlineData("..... .#.#. .....", "0,1 0,3", 2, false, 1)]
    [InlineData("..... .#.#. .....", "0,1 0,3", 2, true, 3)]
    [InlineData("..... .#.#. .....", "0,3", 2, false, 3)]
    [InlineData("..... .#.#. .....", "0,1", 2, true, 1)]
    [InlineData("..... .#.#. .....", "0,1 0,2 0,3", 2, true, 2)]
    [InlineData("..... .i.i. .....", "0,1 0,3", 2, false, 1)]
    [InlineData("..... .i.i. .....", "0,1 0,3", 2, true, 3)]
    [InlineData("..... .i.i. .....", "0,1", 1, false, null)]
    [InlineData("..... ..... .....", "0,1 0,3", 2, false, null)]
    [InlineData("..... .#.#. .....", "", 2, false, null)]
    public void A_tile_falls_straight_down_else_slides_first_to_the_side_that_the_step_tries_first(
        string picture, string emptied, int col, bool isRightFirst, int? fallsTo)
    {
        using var game = Fixture(picture);
        var board = Match3(game).Board;
        // Cells are emptied only once the board is at rest, so that no earlier fall affects the
        // answer.
        game.Until(() => Match3(game).IsAtRest);
        foreach (var cell in emptied.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split(',').Select(int.Parse).ToList()))
        {
            board.ClearTile(cell[0], cell[1]);
        }

        // The result is the column the tile falls into, or null if it stays. The preferred side
        // only decides when both are open: with just (0, 3) empty, a tile that tries the left
        // first still goes to 3. An empty cell straight below wins over both sides, and a tile
        // under ice does not fall at all.
        Assert.Equal(fallsTo, board.GetFallColumn(board.GetTileAt(1, col)!, isRightFirst));
    }

    // Each case asks for the reach of a line power-up at (1, 2): the tiles on the near side first, walking outwards.
    [Theory]
    [InlineData("..... ..... .....", true, "1,1 1,0 1,2 1,3 1,4")]
    [InlineData("..... #.... .....", true, "1,1 1,2 1,3 1,4")]
    [InlineData("..... ..... .....", false, "0,2 1,2 2,2")]
    [InlineData("..#.. ..... .....", false, "0,2 1,2")]
    public void A_line_power_up_reaches_out_from_its_cell_nearest_first(string picture, bool isRow, string reached)
    {
        using var game = Fixture(picture);
        var board = Match3(game).Board;
        game.Until(() => Match3(game).IsAtRest);

        var line = isRow ? board.GetTilesH(1, 2) : board.GetTilesV(1, 2);
        // The power-up's own cell opens the second half of the list. A cell with a block has no
        // tile and is left out.
        Assert.Equal(reached, string.Join(' ', line.Select(tile => $"{tile.Row},{tile.Col}")));
    }

    [Fact]
    public void The_board_answers_for_cells_off_it_only_when_asked_to_check()
    {
        using var game = Fixture("aa.b. ..a.. .....");
        var board = Match3(game).Board;
        game.Until(() => Match3(game).IsAtRest);
        List<BoardTile> visited = [];
        board.ForEach(visited.Add);

        // ForEach must visit the tiles in the order of Tiles, starting from (0, 0).
        Assert.Equal(board.Tiles, visited);
        Assert.Equal(0, visited[0].Row + visited[0].Col);
        Assert.Null(board.GetTileAtChecked(3, 0));
        Assert.Null(board.GetTileAtChecked(0, -1));
        // GetTileAt does no check of its own, so callers that may step off the board need
        // GetTileAtChecked, which gives null.
        Assert.Throws<IndexOutOfRangeException>(() => board.GetTileAt(3, 0));

        // Moved into (2, 2), the apple below it would line up with the two on the left; the lemon would not, nor would the
        // left-hand apple, which no longer counts where it stands.
        var (apple, lemon) = (board.GetTileAt(2, 0)!, board.GetTileAt(2, 3)!);
        var far = board.GetTileAt(1, 2)!;
        Assert.Equal((true, false, false), (board.GetCanMatch(far, 2, 2), board.GetCanMatch(lemon, 2, 2), board.GetCanMatch(apple, 2, 2)));
    }

    [Fact]
    public void A_tile_under_a_barrier_or_a_hole_cannot_be_matched_into()
    {
        using var game = Fixture("aai.. ..... ..#..");
        var board = Match3(game).Board;
        game.Until(() => Match3(game).IsAtRest);
        var apple = board.GetTileAt(1, 0)!;

        // Two apples stand to the left of (2, 2), so the line would be there; the ice on that cell
        // is what rules it out. The second cell, (0, 2), is a block.
        Assert.False(board.GetCanMatch(apple, 2, 2));
        Assert.False(board.GetCanMatch(apple, 0, 2));
    }

    [Fact]
    public void Tiles_and_swaps_are_alike_by_type_and_cell_and_the_board_destroys_its_tiles_when_left()
    {
        using var game = Fixture("..... ..... .....");
        var board = Match3(game).Board;
        game.Until(() => Match3(game).IsAtRest);
        var (a, b, c) = (board.GetTileAt(0, 0)!, board.GetTileAt(0, 1)!, board.GetTileAt(1, 0)!);
        var alike = new TilePair.EqualityComparer();

        Assert.Equal((true, false, false), (a.Equals(a), a.Equals(b), a.Equals(null)));
        // The kind and length of the match take no part in equality, but the order of the two
        // tiles does.
        Assert.True(alike.Equals(new TilePair(a, b), new TilePair(a, b, MatchType.Match3, 3)));
        Assert.False(alike.Equals(new TilePair(a, b), new TilePair(a, c)));
        Assert.False(alike.Equals(new TilePair(a, b), new TilePair(b, a)));
        // These two pairs differ in their first tile and still share a hash code. That is allowed,
        // as Equals tells them apart.
        Assert.Equal(alike.GetHashCode(new TilePair(a, b)), alike.GetHashCode(new TilePair(c, b)));

        board.ClearBoard();
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        // ClearBoard destroys the tiles but leaves them in their cells, so a caller can still be
        // handed a destroyed tile.
        Assert.Same(a, board.GetTileAt(0, 0));
    }

    [Fact]
    public void A_lock_is_reported_gone_while_its_tile_still_holds_it()
    {
        using var game = Fixture("..... i.... .....");
        var ice = Match3(game).Board.GetTileAt(1, 0)!;
        var heldOnReport = false;
        // Handlers may read LockTile to see what was removed, so the event has to be raised before
        // the tile lets go of its lock.
        ice.UnlockedEvent += (tile, lockTile) => heldOnReport = tile.LockTile == lockTile;
        ice.Unlock();

        Assert.True(heldOnReport);
        Assert.False(ice.IsLocked);
    }

    [Fact]
    public void A_move_cut_short_by_another_never_calls_back()
    {
        using var game = Fixture("..... ..... aab.. ..a.. .....");
        var tile = Match3(game).Board.GetTileAt(0, 0)!;
        game.Until(() => Match3(game).IsAtRest);
        List<string> calls = [];
        tile.Move(new Vector2(300, 0), 0.5f, () => calls.Add("first"), Ease.Linear);
        game.Step();
        // The second move starts one frame into the first and replaces it, callback included. Code
        // that waits for a move to end must allow for its callback never coming.
        tile.Move(new Vector2(0, 300), 0.2f, () => calls.Add("second"), Ease.Linear);
        game.Until(() => !tile.IsMoving).Step(10);

        Assert.Equal(["second"], calls);
        Assert.Equal(new Vector2(0, 300), tile.Node.LocalPosition);
    }

    [Fact]
    public void A_second_hint_takes_the_first_marker_away_at_once_and_a_marker_calls_back_when_it_has_played_out()
    {
        using var game = Fixture("..... ..... aab.. ..a.b ..bb.");
        game.Until(() => Match3(game).IsAtRest);
        game.Click(Match3View(game).HintButton.Node);
        var first = game.All<Hint>().Single();
        // This goes straight to the controller, past the button, so that a second hint is asked
        // for while the first marker still stands.
        Match3(game).ShowHint();

        Assert.True(first.IsDestroyed);
        var second = Assert.Single(game.All<Hint>());
        var isCalled = false;
        second.Clear(() => isCalled = true);
        game.Until(() => second.IsDestroyed);
        // The callback must have run by the time the marker is destroyed.
        Assert.True(isCalled);
    }

    [Fact]
    public void The_debug_view_marks_both_tiles_of_every_swap_that_would_match()
    {
        using var game = Fixture("..... ..... aab.. ..a.b ..bb.");
        game.Until(() => Match3(game).IsAtRest);
        var swaps = Match3(game).Board.FindSwaps();
        game.Command("match3.debug");

        var boxes = game.All<Shape>().Where(shape => shape.Node.Parent!.Name == "debug").ToList();
        Assert.Equal(2 * swaps.Count, boxes.Count);
        // Each swap gets two boxes, one of them in this green, so the green ones number as many as
        // the swaps.
        Assert.Equal(swaps.Count, boxes.Count(box => box.Color == new Color(0, 1, 0, 0.25f)));

        game.Command("match3.debug");
        Assert.DoesNotContain(game.All<Shape>(), shape => shape.Node.Parent!.Name == "debug");
    }

    [Fact]
    public void With_one_click_power_ups_a_press_sets_a_power_up_off_and_no_tile_is_swapped()
    {
        using var game = Fixture("..... ..... Hab.. ..a.. .....");
        Match3(game).oneClickPowerUps = true;
        var board = Match3(game).Board;
        var (moving, powerUp) = (board.GetTileAt(1, 2)!, board.GetTileAt(2, 0)!);
        game.Until(() => Match3(game).IsAtRest);
        // This drag would line up three apples in the ordinary mode, so the tile staying at (1, 2)
        // shows that swapping is off.
        Match3Bot.Swap(game, moving, board.GetTileAt(2, 2)!);
        game.Step(30);
        Assert.Equal((1, 2), (moving.Row, moving.Col));
        Assert.DoesNotContain(board.Tiles, tile => tile.IsClearing);

        // A press on a plain tile must do nothing, so the clear that follows can only come from
        // the power-up.
        game.Click(board.GetTileAt(1, 0)!.Node).Step();
        Assert.DoesNotContain(board.Tiles, tile => tile.IsClearing);
        game.Click(powerUp.Node);
        // The H sits in row 2, and all five tiles of that row must be clearing right after the
        // press.
        Assert.Equal(5, board.Tiles.Count(tile => tile.IsClearing && tile.Row == 2));
        AssertSettlesFull(game);
    }

    [Fact]
    public void A_slick_that_goes_beside_a_match_flashes_as_a_power_up_clear_does()
    {
        using var game = Fixture("..... s.... aab.. ..a.. .....");
        SwapUp(game);

        // The match itself is a plain line of three, so the single flash belongs to the slick at
        // (3, 0), just above it.
        Assert.Single(game.All<ParticleBase>(), effect => effect.Node.Name == "flash");
    }

    private static Views.Match3 Match3View(TestGame game) => game.Get<Views.Match3>();

    private static Controllers.Match3 Match3(TestGame game) => game.Get<Controllers.Match3>();

    /// <summary>
    /// Waits for rest, drags the tile from (1, 2) up to (2, 2), and returns it as soon as it stops
    /// moving. Callers thus see the clearing under way, before the board has refilled.
    /// </summary>
    private static BoardTile SwapUp(TestGame game)
    {
        var board = Match3(game).Board;
        var tile = board.GetTileAt(1, 2)!;
        game.Until(() => Match3(game).IsAtRest);
        Match3Bot.Swap(game, tile, board.GetTileAt(2, 2)!);
        game.Until(() => !tile.IsMoving);
        return tile;
    }

    private static void AssertSettlesFull(TestGame game)
    {
        var (controller, floor) = (Match3(game), game.Get<Match3Grid>());
        var layout = controller.Board.Layout;
        game.Until(() => controller.IsAtRest).Step();
        // The lists are compared in order, so this asks for exactly one tile in each free cell,
        // lying at that cell's place, and for Tiles to run in the order of the cells.
        Assert.Equal(
            layout.GetCells().Where(cell => layout.GetIsFree(cell.Row, cell.Col)).Select(cell => floor.GridToLocal(cell.Row, cell.Col)),
            controller.Board.Tiles.Select(tile => tile.Node.LocalPosition));
        // Tiles left in the scene that the board no longer knows, or the reverse, would show up
        // here.
        Assert.True(game.All<BoardTile>().ToHashSet().SetEquals(controller.Board.Tiles));
    }

    private static TestGame Fixture(string picture, string goal = Endless, int moves = 0, int score = 999_999) =>
        TestGame.Bare(Host(picture, goal, moves, score)).EnterMiniGame("match3", "fixture").UntilPlaying();

    // 'b' is a lemon, '.' a filler that matches nothing, and '#' a block. All else are apples: plain (a), under ice (i) or a
    // slick (s), or power-ups.
    private static HeadlessHost Host(string picture, string goal, int moves, int score)
    {
        // Fillers are chosen by (col + 2 * row) % 4. Row 0 runs pear, grapes, blueberries, carrot,
        // pear and row 1 starts at blueberries, so neighbours always differ in both directions.
        string[] fillers = ["pear", "grapes", "blueberries", "carrot"];
        var lines = picture.Split(' ');
        // The words are reversed so that the last one, the bottom of the picture, becomes row 0.
        var signs = lines.Reverse().SelectMany((line, row) => line.Select((sign, col) => (row, col, sign)));
        // Locks and power-ups come from a sign's place in a string. For locks, a sign that is not
        // found gives -1 + 1 = 0, no lock, while i gives 1 and s gives 2. For power-ups, V gives
        // MatchV itself and the later signs count on from it, so the string must keep the order of
        // the enum. The drops lie one row above the top, one for each column.
        return new HeadlessHost().With("resources/fixture.json", JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["$type"] = nameof(Match3Layout),
            ["goal"] = $"MiniGames/Match3/Goals/{goal}",
            ["targets"] = new { moves, score },
            ["tileTypes"] = "MiniGames/Match3/tile_types_all",
            ["fillEmptyPrePopulate"] = true,
            ["gridLayout"] = lines.Select(line => string.Concat(line.Select(sign => sign == '#' ? '#' : '.'))),
            ["dropsLayout"] = lines[0].Select((_, col) => new { row = lines.Length, col }),
            ["boardLayout"] = signs.Where(cell => cell.sign != '#').Select(cell => new
            {
                cell.row,
                cell.col,
                tileType = cell.sign switch { '.' => fillers[(cell.col + 2 * cell.row) % 4], 'b' => "lemon", _ => "red-apple" },
                lockType = (LockType)("is".IndexOf(cell.sign, StringComparison.Ordinal) + 1),
                matchType = "VH+B*".IndexOf(cell.sign, StringComparison.Ordinal) is >= 0 and var kind
                    ? MatchType.MatchV + kind
                    : MatchType.None,
            }),
        }));
    }
}
