/*
 * Plays the item-finding mini-game headlessly and then reads its board and score. Tests that need
 * a known board call Fixture, which turns a short ground string into in-memory resources and
 * returns a game ready for play. Tap sends the clicks and game.Run or Step moves time on, so
 * results depend on the time left between taps. AssertWhole then compares tiles with items and
 * needs a board where nothing is still falling.
 */
using Brindlecove.Velmora.MiniGames.MatchOne;
using Item = Brindlecove.Velmora.MiniGames.MatchOne.Item;

namespace Velmora.Tests.MiniGames;

public sealed class MatchOneTests() : MiniGameContract("matchone")
{
    [Fact]
    public void A_wild_card_takes_one_item_and_a_miss_costs_points_down_to_nothing()
    {
        using var game = Fixture("ooooooo", wildCardChance: 1);
        var controller = game.Get<Controllers.MatchOne>();
        var unwanted = game.All<Item>().FindAll(item => !MatchOneBot.Targets(game).Contains(item.Info));
        Tap(game, unwanted[0]);
        Assert.Equal(800, controller.Score);

        // The penalty of 600 set in Fixture gives 800 - 600 = 200. The next miss would give -400
        // but stops at 0, and the single clear tile shows that neither miss took an item.
        Tap(game, unwanted[1]);
        Assert.Equal(200, controller.Score);

        Tap(game, unwanted[2]);
        Assert.Equal((0, 1), (controller.Score, game.All<Tile>().Count(tile => tile.IsClear)));
    }

    [Fact]
    public void Items_fall_over_holes_and_their_column_takes_no_taps_until_they_have_landed()
    {
        // One column of four rows, row 0 lowest: item, hole, item, item. Taking items[0] drops
        // items[1] past the hole to the lowest tile and items[2] to the tile just above the hole.
        using var game = Fixture("o - o o", wildCardChance: 0);
        var (tiles, items) = (game.All<Tile>().FindAll(tile => !tile.IsEmpty), game.All<Item>());
        Tap(game, items[0]);
        // This tap and the one on items[2] come while the column is falling. Had either counted, a
        // second tile would be clear.
        Tap(game, items[1]);
        game.Run(0.25f);
        Tap(game, items[2]);
        game.Run(1);

        Assert.Equal([true, false, false], tiles.Select(tile => tile.IsClear));
        Assert.Equal([items[1], items[2]], tiles.Take(2).Select(tile => tile.Item));
        AssertWhole(game);
    }

    [Theory]
    [InlineData("o", 20)]
    [InlineData("oo oo", 20)]
    [InlineData("oooo oooo", 2)]
    public void Too_few_tiles_for_the_panels_or_items_for_the_tiles_still_make_a_game(string ground, int itemCount)
    {
        using var game = Fixture(ground, wildCardChance: 0, itemCount);

        Assert.True(Bot.Play(game));
    }

    [Fact]
    public void Frantic_play_keeps_one_item_on_each_tile_and_a_target_on_each_panel()
    {
        using var game = Start(8);
        for (var move = 0; move < 60; move++)
        {
            Bot.Move(game);
        }

        game.Run(1.5f);
        AssertWhole(game);
        Assert.Equal(3, MatchOneBot.Targets(game).Distinct().Count());
        Assert.Distinct(game.All<Item>().Select(item => item.Info));
        Assert.Equal(
            MatchOneBot.Targets(game).Select(target => target.ItemSprite),
            game.All<Views.PanelMatchOne>().Select(panel => panel.Node.Find("picture")!.Require<Image>().Sprite));
    }

    [Fact]
    public void A_hint_lights_an_item_that_is_wanted()
    {
        using var game = Start(2);
        var lit = Assert.Single(game.Click("hint").All<Item>(), item => item.Node.Find("highlight")!.Require<Image>().Alpha > 0);

        Assert.Contains(lit.Info, MatchOneBot.Targets(game));
    }

    [Fact]
    public void Every_cell_has_a_tile_and_the_ground_of_lower_left_tiles_is_drawn_over_that_of_the_others()
    {
        // Three rows of two with a hole at row 1, column 0. The hole still has a Tile object, so
        // six tiles exist while five are available.
        using var game = Fixture("oo -o oo", wildCardChance: 0);
        var grid = game.Get<MatchOneGrid>();
        var (corner, top, hole) = (grid.GetTileAt(0, 0)!, grid.GetTileAt(2, 1)!, grid.GetTileAt(1, 0)!);

        Assert.Equal(6, game.All<Tile>().Count);
        Assert.Equal((true, false, false, null), (hole.IsEmpty, hole.tileRenderer.Node.IsActive, hole.clearRenderer.Node.IsActive, hole.Item));
        Assert.Equal(5, grid.GetAvailableTiles().Count());
        Assert.Null(grid.GetTileAt(3, 0));
        Assert.Equal((new Vector2(-75, -150), new Vector2(75, 150)), (corner.Node.LocalPosition, top.Node.LocalPosition));
        // The lower-left tile ranks one above the upper-right one in both layers, 3 over 2 and 9
        // over 8, while both tile layers stay above both clear layers.
        Assert.Equal((3, 9, 2, 8), (Order(corner.clearRenderer), Order(corner.tileRenderer), Order(top.clearRenderer), Order(top.tileRenderer)));

        static int Order(Image layer) => layer.Node.SortingOrder!.Value + MatchOneGrid.BelowItems;
    }

    [Fact]
    public void A_pause_takes_every_item_out_of_play_and_its_highlight_away_until_play_resumes()
    {
        using var game = Fixture("ooo ooo", wildCardChance: 0);
        var items = game.All<Item>();
        // Lit first, so that the alpha of 0 below proves the pause removed the highlight.
        items[0].ShowHighlight();
        game.Click("menu");

        Assert.All(items, item => Assert.False(item.IsInteractable));
        Assert.Equal(0, items[0].highlightRenderer.Alpha);
        game.Click("resume").Run(1);
        Assert.All(items, item => Assert.True(item.IsInteractable));
    }

    [Fact]
    public void A_layout_gives_its_cells_row_by_row_and_nothing_off_the_grid()
    {
        var layout = new MatchOneLayout { ItemSet = null!, GridLayout = ["o-", "oo", "-o"] };

        // GetLayoutInfo takes row then column, but LayoutInfo holds column then row: (2, 1) reads
        // the second character of "-o" and gives (1, 2, true).
        Assert.Equal((new LayoutInfo(0, 0, true), new LayoutInfo(1, 2, true)), (layout.GetLayoutInfo(0, 0), layout.GetLayoutInfo(2, 1)));
        Assert.Equal(new LayoutInfo(1, 0, false), layout.GetLayoutInfo(0, 1));
        Assert.Null(layout.GetLayoutInfo(3, 0));
        Assert.Null(layout.GetLayoutInfo(0, -1));
        layout.CreateGrid();
        Assert.Equal(["oo", "oo", "oo"], layout.GridLayout);
    }

    [Fact]
    public void Items_at_the_head_of_the_set_that_belong_to_no_group_are_never_drawn()
    {
        // Items a and b have group -1 and stand before the first grouped item, so they must not
        // come up. Item e is also -1 but follows group 2, and it can be drawn.
        ItemInfo[] infos = [new("a", -1, null!), new("b", -1, null!), new("c", 2, null!), new("d", 2, null!), new("e", -1, null!)];
        var layout = new MatchOneLayout { GridLayout = ["o"], ItemSet = new ItemSet { WildCard = null!, ItemInfos = infos } };
        var draw = new ItemDraw(layout, new Random(3));
        var drawn = Enumerable.Range(0, 30).Select(_ => draw.GetNewBoardItem([]).Id).ToHashSet();

        Assert.Equal(["c", "d", "e"], drawn.Order());
    }

    [Fact]
    public void An_item_moved_again_before_it_has_arrived_calls_back_only_for_the_last_move()
    {
        using var game = Fixture("oo", wildCardChance: 0);
        var item = game.All<Item>()[0];
        List<string> calls = [];
        item.Move(new Vector2(400, 0), 0.5f, () => calls.Add("first"), Ease.Linear);
        // One step puts the first move under way, so the second call has to replace a move in
        // progress and drop its callback.
        game.Step();
        item.Move(new Vector2(0, 400), 0.2f, () => calls.Add("second"), Ease.Linear);
        game.Until(() => !item.IsMoving).Step();

        Assert.Equal(["second"], calls);
        Assert.Equal(new Vector2(0, 400), item.Node.LocalPosition);
    }

    private static void Tap(TestGame game, Item item) => game.ClickAt(Driver.PlaceOf(item.Node));

    /// <summary>
    /// Checks for a one-to-one match on a settled board. Each tile's item must point back to that
    /// tile, so no two tiles share an item, and equal counts then leave no item over. The position
    /// and IsInteractable checks fail during a fall or a pause.
    /// </summary>
    private static void AssertWhole(TestGame game)
    {
        var ground = game.All<Tile>().FindAll(tile => !tile.IsEmpty);
        Assert.Equal(ground.Count, game.All<Item>().Count);
        Assert.All(ground, tile =>
            Assert.Equal((tile, tile.Node.LocalPosition, true), (tile.Item!.Tile, tile.Item.Node.LocalPosition, tile.Item.IsInteractable)));
    }

    /// <summary>
    /// Each word of ground is a row, starting with row 0, where o is a tile and - a hole: "oo -o"
    /// becomes the strings "oo" and "-o".
    /// </summary>
    private static TestGame Fixture(string ground, float wildCardChance, int itemCount = 20)
    {
        const string picture = "\"MiniGames/MatchOne/wild\"";
        // Integer division makes groups of eight: of 20 items, 0 to 7 get group 0, 8 to 15 group 1
        // and 16 to 19 group 2.
        var items = Enumerable.Range(0, itemCount).Select(i => $$"""{ "id": "{{i}}", "group": {{i / 8}}, "itemSprite": {{picture}} }""");
        var host = new HeadlessHost()
            .With("resources/set.json", $$"""{ "$type": "ItemSet", "wildCard": {{picture}}, "itemInfos": [{{string.Join(',', items)}}] }""")
            .With("resources/fixture.json", $$"""
                {
                  "$type": "MatchOneLayout", "itemSet": "set", "missedPenalty": 600, "wildCardChance": {{wildCardChance}},
                  "gridLayout": ["{{ground.Replace(" ", "\", \"", StringComparison.Ordinal)}}"]
                }
                """);
        return TestGame.Bare(host).EnterMiniGame("matchone", "fixture").UntilPlaying();
    }
}
