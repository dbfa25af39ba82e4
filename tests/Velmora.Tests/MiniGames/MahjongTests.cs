/*
 * Covers mahjong from its rules up to whole games: which tiles are free, which match, how layouts
 * are ordered and checked, how deals are made and how a level ends. The rule tests work on
 * positions, tile sets and grids built in memory. The others open a shipped layout, or a tiny one
 * that Fixture writes as JSON, and click tiles by their index in the table. Those indices follow
 * the layout's order by layer, row and column, and a fixture's pairs refer to them too.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames.Mahjong;

namespace Velmora.Tests.MiniGames;

public sealed class MahjongTests() : MiniGameContract("mahjong")
{
    // The tile in question stands at row 2, column 2 of the table. The others are given as row, column and layer.
    [Theory]
    [InlineData(true, "200")]
    [InlineData(true, "200 440 020")]
    [InlineData(false, "200 240")]
    [InlineData(false, "300 140")]
    [InlineData(false, "331")]
    [InlineData(false, "113")]
    [InlineData(true, "201 241")]
    public void A_tile_is_free_with_an_open_side_and_nothing_on_it(bool isFree, string others)
    {
        var tile = new TilePosition(2, 2, 0);
        var places = others.Split(' ').Select(digits => new TilePosition(digits[0] - '0', digits[1] - '0', digits[2] - '0'));

        // A tile covers two rows and two columns, so its neighbours in the row stand at columns 0
        // and 4. Half a tile's shift still blocks: 300 and 140 each share one row with it, and 331
        // and 113 each cover a quarter of it from above. 201 and 241 lie a layer up but only touch
        // its edges, so it stays free.
        Assert.Equal(isFree, new Occupancy([tile, .. places]).GetIsFree(tile));
    }

    [Theory]
    [InlineData(TileSetType.Bamboo, 4, "1 2 3 4 5 6 7 8 9")]
    [InlineData(TileSetType.Wind, 4, "North East West South")]
    [InlineData(TileSetType.Dragon, 4, "Red Green White")]
    [InlineData(TileSetType.Flower, 1, "Plum Orchid Chrysanthemum Bamboo")]
    [InlineData(TileSetType.Season, 1, "Spring Summer Autumn Winter")]
    public void A_new_tile_set_has_the_faces_and_copies_of_its_type(TileSetType type, int copies, string values)
    {
        var set = TileSet.CreateTileSet(type);
        Assert.Equal((copies, values), (set.NumOfEachTile, string.Join(' ', set.GetValues())));
        Assert.Equal($"{type}: {copies}", set.ToString());
        // A number outside the enum throws instead of giving an empty set.
        Assert.Throws<ArgumentOutOfRangeException>(() => new TileSet((TileSetType)7).SetupTileSet());
    }

    [Theory]
    [InlineData(TileSetType.Wind, "North", TileSetType.Wind, "North", true)]
    [InlineData(TileSetType.Wind, "North", TileSetType.Wind, "East", false)]
    [InlineData(TileSetType.Flower, "Plum", TileSetType.Flower, "Orchid", true)]
    [InlineData(TileSetType.Circle, "1", TileSetType.Bamboo, "1", false)]
    public void Tiles_match_only_within_one_set_and_there_by_value_unless_its_faces_are_single(
        TileSetType typeA, string valueA, TileSetType typeB, string valueB, bool isMatch)
    {
        // Both tiles take their set from one dictionary, so two tiles of a type share the same set
        // instance, as they do on a table.
        var sets = Enum.GetValues<TileSetType>().ToDictionary(type => type, TileSet.CreateTileSet);
        var (a, b) = (Dealt(sets[typeA], valueA), Dealt(sets[typeB], valueB));

        // Plum matches Orchid because a flower set has one copy of each face and could form no
        // pair by value. The 1 of circles and the 1 of bamboo share a value but not a set.
        Assert.Equal(isMatch, a.GetIsMatch(b));
        // The lookup ignores case, and an unknown value gives null instead of throwing.
        Assert.Same(sets[typeA].TileInfos[0], sets[typeA].GetTileInfoForValue(sets[typeA].TileInfos[0].Value.ToLowerInvariant()));
        Assert.Null(sets[typeA].GetTileInfoForValue("Joker"));

        static Tile Dealt(TileSet set, string value) =>
            new() { Info = new TileSetInfo(set, set.GetTileInfoForValue(value)!), Position = new TilePosition(4, 6, 1) };
    }

    [Fact]
    public void A_layout_keeps_its_places_by_layer_row_and_column_and_knows_their_reach()
    {
        var layout = new TileLayout();
        // An empty layout has no least or greatest place, so asking for its reach throws.
        Assert.Throws<InvalidOperationException>(layout.CalcMinMax);
        TilePosition[] places = [new(2, 4, 1), new(0, 6, 0), new(2, 0, 1), new(0, 2, 0), new(4, 2, 0)];
        layout.Save(places);
        layout.CalcMinMax();

        // Layer 0 comes first with (0, 2), (0, 6) and (4, 2), then layer 1 with (2, 0) and (2, 4).
        // Pair indices count in this order, so a change to the sorting would make them point at
        // other tiles.
        Assert.Equal([places[3], places[1], places[4], places[2], places[0]], layout.Layout);
        Assert.Equal((0, 4, 0, 6, 0, 1), (layout.MinRow, layout.MaxRow, layout.MinCol, layout.MaxCol, layout.MinLayer, layout.MaxLayer));
        layout.SetAllTileSetTypes();
        Assert.Equal(Enum.GetValues<TileSetType>(), layout.TileSetTypes);
        layout.ClearTileSetTypes();
        layout.Clear();
        Assert.Equal(0, layout.TileSetTypes.Count + layout.Layout.Count);
    }

    [Fact]
    public void The_grid_centres_the_table_and_draws_higher_layers_over_lower_and_nearer_tiles_over_further()
    {
        var grid = new Grid
        {
            PixelTileSize = new Vector2(160, 200),
            LayerSpacing = new Vector2(16, 16),
            TileSortingOffset = 4,
            MaxCols = 16,
            MaxRows = 6,
            MaxLayers = 10,
        };
        var place = new TilePosition(3, 5, 2);

        // Rows and columns count half tiles. The table is 16 * 160 = 2560 wide, so X starts at
        // -1280, then adds half a tile (80), five half tiles (400) and two layers (32). Y does the
        // same with 6 * 200 = 1200.
        Assert.Equal(new Vector2(-1280 + 80 + 400 + 32, -600 + 100 + 300 + 32), grid.CalcPosition(place));
        Assert.Equal(grid.LayerOffset, grid.CalcSortingOrder(place with { Layer = 3 }) - grid.CalcSortingOrder(place));
        // Rows grow upwards, away from the player, so row 3 is drawn over row 4. Columns work
        // alike: column 5 is drawn over column 6.
        Assert.Equal(grid.TileSortingOffset, grid.CalcSortingOrder(place) - grid.CalcSortingOrder(place with { Row = 4 }));
        Assert.Equal(grid.TileSortingOffset, grid.CalcSortingOrder(place) - grid.CalcSortingOrder(place with { Col = 6 }));
        // Row 11 and column 31 are the last half steps of a table of 6 by 16 tiles. Even from that
        // furthest corner a tile on layer 1 must be drawn over the nearest one on layer 0.
        Assert.True(grid.CalcSortingOrder(new TilePosition(0, 0, 0)) < grid.CalcSortingOrder(new TilePosition(11, 31, 1)));
        Assert.Equal("Wind:East r3 c5 l2", new Tile { Info = new TileSetInfo(TileSet.CreateTileSet(TileSetType.Wind), new("East", null!)), Position = place }.ToString());
    }

    [Fact]
    public void Every_deal_can_be_cleared_in_its_layouts_order_and_a_full_one_shows_all_42_faces()
    {
        using var game = TestGame.Bare();
        var sets = game.Engine.Resources.Require<TileSets>("MiniGames/Mahjong/tile_sets");
        Assert.All(Bot.Layouts(game).Select(game.Engine.Resources.Require<TileLayout>), layout =>
        {
            // The table takes its tiles in the layout's order, so the layout's pair indices can be
            // used on it directly.
            var table = new TilesBase([.. layout.Layout.Select(place => new Tile { Position = place })]);
            // The seed is the number of places, so a layout gets the same deal on each run and a
            // failure can be repeated.
            new Dealer(sets.GetAvailable(layout.TileSetTypes), new Random(layout.Layout.Count)).ShuffleLayoutTiles(table, layout);

            Assert.Empty(layout.FindFaults());
            Assert.All(layout.GetPairs(), pair => Assert.True(table.Tiles[pair.First].GetIsMatch(table.Tiles[pair.Second])));
            // A table of fewer than 144 tiles need not show all the faces, so the count of 42 is
            // asked of full tables alone.
            Assert.True(table.Count < 144 || table.Tiles.DistinctBy(tile => tile.Info.Face.Sprite).Count() == 42);
        });
    }

    [Fact]
    public void Tiles_take_no_taps_on_their_way_in_nor_on_their_way_out()
    {
        using var game = TestGame.Bare();
        var controller = game.EnterMiniGame("mahjong", Bot.Layouts(game)[0]).Get<Controllers.Mahjong>();
        var top = controller.Table.Tiles[^1];
        // The tap goes to the tile's place on screen while the tiles are still coming in. The tile
        // already counts as free by then, so it is the game's state that must turn the tap away.
        game.Until(() => top.IsFree).ClickAt(Driver.PlaceOf(top.Node));
        Assert.False(top.IsSelected);

        game.UntilPlaying();
        var (pair, count) = (controller.Table.GetMatchingPairs()[0], controller.Table.Count);
        game.Click(pair.First.Node).Click(pair.Second.Node);
        // The pair leaves the table and scores on the second click, before its nodes are gone. The
        // node that still fades must not take another click.
        Assert.Equal((count - 2, pair.First.Info.TileSet.Scoring), (controller.Table.Count, controller.Score));
        Assert.False(pair.First.IsDestroyed || game.CanClick(pair.First.Node));
    }

    [Fact]
    public void A_wrong_second_tile_takes_over_the_selection_and_a_hint_shows_its_partner()
    {
        using var game = Start(3);
        var pairs = game.Get<Controllers.Mahjong>().Table.GetMatchingPairs();
        // The second pair must not match the first, or the two clicks would clear tiles instead of
        // moving the selection.
        var (first, second) = (pairs[0].First, pairs.FindLast(pair => !pair.First.GetIsMatch(pairs[0].First))!);
        game.Click(first.Node).Click(second.First.Node).Click("hint");

        Assert.Equal([second.First], game.All<Tile>().FindAll(tile => tile.IsSelected));
        // With a tile selected, the hint must light that tile and its partner, and strict refuses
        // a third. The order of the two does not matter.
        Assert.Equivalent(new[] { second.First.Index, second.Second.Index }, Shining(game), strict: true);
        // The glow must not show behind the menu, but it has to come back on resuming.
        Assert.Empty(Shining(game.Click("menu")));
        Assert.Equal(2, Shining(game.Click("resume").Run(1)).Count());
    }

    [Fact]
    public void A_table_without_a_pair_is_dealt_again_and_can_then_be_cleared()
    {
        // A row of three and three loose tiles, dealt by hand so that only two of the loose ones can be taken.
        using var game = Fixture("000 020 040 400 440 480", "4,2,3, 4,1,4, 4,0,5");
        var table = game.Get<Controllers.Mahjong>().Table;
        var faces = game.Engine.Resources.Require<TileSets>("MiniGames/Mahjong/tile_sets").GetAvailable([]).Distinct().ToList();
        // Tile 1 lies closed in between 0 and 2. Of the free tiles only 4 and 5 share a face; once
        // they are gone, tile 3 has its partner in tile 1, which cannot be reached, so no pair is
        // left and the game offers a reshuffle.
        foreach (var (tile, face) in table.Tiles.Zip([0, 1, 2, 1, 3, 3]))
        {
            tile.Info = faces[face];
        }

        game.Click(table.Tiles[4].Node).Click(table.Tiles[5].Node);
        game.UntilDialog("dialog_notification").Click("Reshuffle");

        Assert.True(Bot.Play(game));
    }

    [Fact]
    public void A_table_that_no_deal_can_clear_ends_the_level_with_input_off()
    {
        using var game = Fixture("000 040 080 001", "4,3,1,4,0,2");
        var controller = game.Get<Controllers.Mahjong>();
        // A copy is kept because matched tiles leave the table, which would shift the indices.
        var tiles = controller.Table.Tiles.ToList();
        tiles[2].Info = tiles[1].Info;
        // What remains is tile 3 lying on tile 0. The lower one is not free while the upper one is
        // there, so the two can never be taken together, whatever their faces.
        game.Click(tiles[1].Node).Click(tiles[2].Node);
        game.UntilDialog("dialog_notification");
        Assert.False(controller.IsPlaying);

        game.Click("ok");
        Assert.Equal(GameManager.ReturnState.NotCompleted, game.UntilScene(SceneNames.Postcard).GameManager.LevelReturnState);
    }

    [Fact]
    public void The_last_pair_ends_play_at_once_and_brings_the_results_two_seconds_later()
    {
        using var game = Fixture("000 020", "4,0,1");
        var controller = game.Get<Controllers.Mahjong>();
        game.Click(controller.Table.Tiles[0].Node).Click(controller.Table.Tiles[1].Node);
        Assert.False(controller.IsPlaying);

        // The results must not show at 1.9 seconds and must be up at 2.1, which holds the delay to
        // about two seconds.
        game.Run(1.9f);
        Assert.Null(game.Dialog);
        game.Run(0.2f);
        Assert.Equal("dialog_minigame_complete", game.Dialog);
    }

    [Fact]
    public void The_reshuffle_button_keeps_the_selection_and_shows_the_new_faces()
    {
        using var game = Start(8);
        var controller = game.Get<Controllers.Mahjong>();
        // ToList reads the names now. A lazy query would read them after the reshuffle and compare
        // the new names with themselves.
        var (before, chosen) = (controller.Table.Tiles.Select(tile => tile.Node.Name).ToList(), controller.Table.Tiles[^1]);
        game.Click(chosen.Node).Click("reshuffle");
        Assert.False(controller.IsPlaying);
        game.Until(() => controller.IsPlaying);

        Assert.NotEqual(before, controller.Table.Tiles.Select(tile => tile.Node.Name));
        // The picture drawn must follow the new face, not just the tile's data.
        Assert.All(controller.Table.Tiles, tile => Assert.Equal(tile.Info.Face.Sprite, tile.Node.Find("face")!.Require<Image>().Sprite));
        Assert.True(chosen.IsSelected);
    }

    [Fact]
    public void A_reshuffle_finds_the_one_way_to_deal_a_long_row()
    {
        using var game = TestGame.Bare();
        var pool = game.Engine.Resources.Require<TileSets>("MiniGames/Mahjong/tile_sets").GetAvailable([]);
        // Touching tiles in a single row are free only at the two ends, so tile i has to pair with
        // tile 23 - i throughout. A deal that pairs places at random would hardly find this in
        // three attempts.
        var row = new TilesBase([.. Enumerable.Range(0, 24).Select(i => new Tile { Position = new(0, 2 * i, 0) })]);

        Assert.True(new Dealer(pool, new Random(1)).AttemptShuffle(row, numAttempts: 3));
        Assert.True(Solver.GetIsSolvable(row));
    }

    [Fact]
    public void A_layout_whose_order_is_not_legal_is_refused()
    {
        TilePosition[] row = [new(0, 0, 0), new(0, 2, 0), new(0, 4, 0), new(0, 6, 0)];

        // The last two numbers of each triple are tile indices. Taking 0 and 3 first opens 1 and
        // 2, while the reverse order starts with two closed tiles. The third layout leaves 1 and 2
        // without a pair. The last keeps the legal order, so it is refused for its leading numbers
        // or its set types.
        Assert.Empty(new TileLayout { Layout = row, PairIndices = [4, 0, 3, 4, 1, 2] }.FindFaults());
        Assert.NotEmpty(new TileLayout { Layout = row, PairIndices = [4, 1, 2, 4, 0, 3] }.FindFaults());
        Assert.NotEmpty(new TileLayout { Layout = row, PairIndices = [4, 0, 3] }.FindFaults());
        Assert.NotEmpty(new TileLayout { Layout = row, PairIndices = [1, 0, 3, 4, 1, 2], TileSetTypes = [TileSetType.Wind] }.FindFaults());
    }

    [Fact]
    public void A_matched_tile_on_the_table_fades_out_with_its_shadow()
    {
        using var game = Fixture("000 020", "4,0,1");
        var tile = game.Get<Controllers.Mahjong>().Table.Tiles[0];
        game.Click(tile.Node).Click(game.Get<Controllers.Mahjong>().Table.Tiles[1].Node);
        var shadow = tile.shadow;
        game.Run(0.22f + 0.11f);

        // After 0.33 seconds the shadow must be partway through its fade: still drawn, but neither
        // at full strength nor gone.
        Assert.True(shadow.Enabled && shadow.Alpha is > 0 and < 1, $"the shadow is at {shadow.Alpha}");
        game.Until(() => tile.IsDestroyed);
    }

    [Fact]
    public void The_guide_draws_the_whole_tile_cells_of_the_table_and_goes_again()
    {
        using var game = Fixture("000 020", "4,0,1");
        var grid = game.Engine.Resources.Require<Grid>("MiniGames/Mahjong/grid");
        game.Command("mahjong.guide");
        var lines = game.All<Shape>().FindAll(shape => shape.Node.Parent!.Name == "guide");

        // The frame and the lines between the cells, a cross and four ticks in each cell, and the two centre lines.
        Assert.Equal(grid.MaxCols + 1 + grid.MaxRows + 1 + (6 * grid.MaxCols * grid.MaxRows) + 2, lines.Count);
        // Only the frame and the lines between the cells have this colour: MaxCols + 1 one way and
        // MaxRows + 1 the other.
        Assert.Equal(grid.MaxCols + grid.MaxRows + 2, lines.Count(line => line.Color == new Color(1, 0.92f, 0.016f)));
        game.Command("mahjong.guide");
        Assert.DoesNotContain(game.All<Shape>(), shape => shape.Node.Parent!.Name == "guide");
    }

    /// <summary>
    /// The glow is read when the result is enumerated, not when this is called, so use the result
    /// before the game moves on.
    /// </summary>
    private static IEnumerable<int> Shining(Driver game) =>
        game.All<Tile>().Where(tile => tile.Node.Find("glow")!.IsActive).Select(tile => tile.Index);

    /// <summary>
    /// Each place is three digits for row, column and layer, so a coordinate cannot go above 9.
    /// List the places by layer, row and column, since the pairs name them by index. The JSON is
    /// served from memory under the name that EnterMiniGame then asks for.
    /// </summary>
    private static TestGame Fixture(string places, string pairs)
    {
        var layout = places.Split(' ').Select(digits => $$"""{ "row": {{digits[0]}}, "col": {{digits[1]}}, "layer": {{digits[2]}} }""");
        var json = $$"""{ "$type": "TileLayout", "layout": [{{string.Join(',', layout)}}], "pairIndices": [{{pairs}}] }""";
        return TestGame.Bare(new HeadlessHost().With("resources/fixture.json", json)).EnterMiniGame("mahjong", "fixture").UntilPlaying();
    }
}
