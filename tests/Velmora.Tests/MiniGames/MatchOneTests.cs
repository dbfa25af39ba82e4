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

        Tap(game, unwanted[1]);
        Assert.Equal(200, controller.Score);

        Tap(game, unwanted[2]);
        Assert.Equal((0, 1), (controller.Score, game.All<Tile>().Count(tile => tile.IsClear)));
    }

    [Fact]
    public void Items_fall_over_holes_and_their_column_takes_no_taps_until_they_have_landed()
    {
        using var game = Fixture("o - o o", wildCardChance: 0);
        var (tiles, items) = (game.All<Tile>(), game.All<Item>());
        Tap(game, items[0]);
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

    private static void Tap(TestGame game, Item item) => game.ClickAt(Driver.PlaceOf(item.Node));

    private static void AssertWhole(TestGame game)
    {
        Assert.Equal(game.All<Tile>().Count, game.All<Item>().Count);
        Assert.All(game.All<Tile>(), tile =>
            Assert.Equal((tile, tile.Node.LocalPosition, true), (tile.Item!.Tile, tile.Item.Node.LocalPosition, tile.Item.IsInteractable)));
    }

    private static TestGame Fixture(string ground, float wildCardChance, int itemCount = 20)
    {
        const string picture = "\"MiniGames/MatchOne/wild\"";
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
