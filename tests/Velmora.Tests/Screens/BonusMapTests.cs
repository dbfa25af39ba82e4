/*
 * Tests the bonus map from the ordering of its cards to winning, replaying and leaving. The
 * ordering is checked directly on `BonusLevel`; the other tests jump a headless game to the map
 * and act through clicks, some with a replaced catalogue or without locations.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Screens;

public sealed class BonusMapTests
{
    private const string Catalogue = "resources/Levels.SE/Bonus/bonus_levels.json";

    [Fact]
    public void The_cards_come_round_by_round_in_an_order_that_the_seed_fixes()
    {
        // A's files get indexes 0 to 2 and B's get 3 and 4.
        PuzzleLevelInfo[] puzzles = [Puzzle("A", 3), Puzzle("B", 2)];
        var orders = Enumerable.Range(0, 40).Select(Order).ToList();

        Assert.Equal(orders, Enumerable.Range(0, 40).Select(Order));
        // Each round takes the next file of every puzzle and shuffles only within itself: {0, 3},
        // then {1, 4}, then 2 alone. Two rounds with two orders each give four results, and 40
        // seeds reach them all.
        Assert.Equal(["03142", "03412", "30142", "30412"], orders.Distinct().Order());

        string Order(int seed) => string.Concat(BonusLevel.InDisplayOrder(puzzles, seed).Select(level => level.Index));

        static PuzzleLevelInfo Puzzle(string name, int count) =>
            new() { GameMode = new GameMode(), Files = [.. Enumerable.Range(0, count).Select(number => $"{name}{number}")] };
    }

    [Fact]
    public void A_won_game_is_marked_and_is_played_again_only_on_a_yes()
    {
        var host = new HeadlessHost().With(Catalogue, """{ "$type": "BonusLevels", "levels": ["Levels.SE/Bonus/memorymatch_levels"] }""");
        using var game = TestGame.Bare(host).JumpTo(SceneNames.BonusMap).PlayBonusLevel(1).UntilPlaying();
        Assert.True(MiniGameBot.For("memorymatch").Play(game));
        game.PassDialog().UntilScene(SceneNames.Postcard).Run(1);
        Assert.Contains($"'{game.GameManager.CurrentStateInfo.Moto}'", game.Texts);
        Assert.NotNull(game.GameManager.CurrentStateInfo.StateName);
        Assert.Contains("1 / 3", game.UntilMap().Run(1).Texts);
        Assert.Single(game.All<Image>(), image => image.Name == "completed");

        game.ClickBonusLevel(1).Click("no");
        Assert.Single(game.UntilMap().SavedProgress.BonusMiniGamesPlayed);

        // On a yes the map must refuse input once the dialog's blur has gone, or a second click
        // could start another game during the change.
        game.ClickBonusLevel(1).Click("yes").Until(() => game.Find<BlurPanel>() is null);
        Assert.False(game.Get<Views.BonusMap>().IsInteractable);
        Assert.Empty(game.UntilScene(SceneNames.Greetings).SavedProgress.BonusMiniGamesPlayed);
    }

    [Fact]
    public void Every_shipped_card_has_a_slot()
    {
        using var game = TestGame.Bare();
        // Opens the map at its last group, where the last card must match the last level of the
        // catalogue.
        game.Progress.BonusMapGroup = int.MaxValue;
        game.JumpTo(SceneNames.BonusMap).UntilMap();
        Assert.Equal(game.BonusLevels()[^1].ResourcePath, game.All<Views.MiniGameCard>()[^1].ResourcePath);
    }

    [Fact]
    public void Without_bonus_levels_or_without_locations_the_way_back_stays_open()
    {
        using (var game = TestGame.Bare(new HeadlessHost().With(Catalogue, """{ "$type": "BonusLevels" }""")))
        {
            game.JumpTo(SceneNames.BonusMap).LeaveMap();
        }

        using var homeless = TestGame.Bare(new HeadlessHost().WithLocations(0));
        homeless.ExpectError("no location");
        // Without a location the click is answered by the expected error, and the player stays on
        // the map.
        Assert.Null(homeless.JumpTo(SceneNames.BonusMap).ClickBonusLevel(0).Run(1).Find<Views.Greetings>());
        homeless.LeaveMap();
    }
}
