/*
 * Plays the pair-finding mini-game by looking up the matching tiles instead of searching for them.
 * Pairs groups the tiles by MatchIndex, and Turn clicks two of them, so a test can choose a right
 * or a wrong pair and set the pace with Run.
 */
using Brindlecove.Velmora.MiniGames.MemoryMatch;

namespace Velmora.Tests.MiniGames;

public sealed class MemoryMatchTests() : MiniGameContract("memorymatch")
{
    [Fact]
    public void A_wrong_pair_turns_back_and_only_a_quick_second_match_earns_the_speed_bonus()
    {
        using var game = Start();
        var pairs = Pairs(game);
        Turn(game, pairs[0][0], pairs[1][0]).Run(2);
        Assert.DoesNotContain(game.All<Tile>(), tile => tile.IsFaceUp);

        Turn(game, pairs[0]).Run(1);
        Turn(game, pairs[1]).Run(6);
        Turn(game, pairs[2]).Run(1);

        // The second match comes 1 after the first and earns the 500, the third comes 6 after the
        // second and does not. The wrong pair costs nothing, so the total is 6500.
        Assert.Equal(3 * 2000 + 500, game.Get<Controllers.MemoryMatch>().Score);
    }

    [Fact]
    public void A_hint_shows_the_partner_of_the_tile_that_is_face_up()
    {
        using var game = Start();
        var pair = Pairs(game)[2];
        game.Click(pair[0].Node).Click("hint");

        Assert.Equal(pair, game.All<Tile>().Where(tile => tile.Node.Find("glow")!.IsActive));
    }

    [Fact]
    public void A_layout_that_cannot_be_dealt_gives_way_to_the_default_one()
    {
        // Three by three gives nine cells, an odd number that leaves one tile without a partner.
        using var game = TestGame.Bare(new HeadlessHost().With(
            "resources/odd.json",
            """{ "$type": "MemoryMatchLayout", "textId": "", "descriptionTextId": "", "maxRows": 3, "maxCols": 3 }"""));
        game.ExpectError("cannot be filled with pairs");

        Assert.True(Bot.Play(game.EnterMiniGame("memorymatch", "odd")));
    }

    private static List<Tile[]> Pairs(TestGame game) =>
        [.. game.All<Tile>().GroupBy(tile => tile.MatchIndex).Select(pair => pair.ToArray())];

    private static Driver Turn(TestGame game, params Tile[] tiles) => game.Click(tiles[0].Node).Click(tiles[1].Node);
}
