using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Velmora.Tests.MiniGames;

/// <summary>A level whose cards lie side by side, uncovered.</summary>
internal static class CardFixture
{
    public static TestGame Prepare(string mode, string ranks, string members)
    {
        var (type, rule) = mode == "solitaire" ? ("SolitaireLayout", "consecutive") : ("SolitaireMatchLayout", "same");
        var cards = ranks.Split(' ').Select((rank, i) => $$"""{ "rank": "{{rank}}", "placement": [{{i * 250 - 600}}, 400] }""").ToList();
        return TestGame.Bare(new HeadlessHost().With("resources/fixture.json", $$"""
            { "$type": "{{type}}", "matchRule": "MiniGames/Cards/match_{{rule}}", "layout": [{{string.Join(',', cards)}}],
              "nodes": [{{string.Join(',', cards.Select(_ => """{ "nodesAbove": [] }"""))}}] {{members}} }
            """));
    }

    public static TestGame Play(string mode, string ranks, string members)
    {
        var game = Prepare(mode, ranks, members);
        game.EnterMiniGame(mode, "fixture").UntilPlaying().Run(0.6f);
        return game;
    }

    public static Driver Tap(TestGame game, int card) => game.ClickAt(Driver.PlaceOf(game.Get<TableauBase>().Cards[card].Node));

    public static int Score(TestGame game) => game.Get<Controllers.MiniGameBase>().Score;
}
