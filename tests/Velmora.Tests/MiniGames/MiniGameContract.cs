using Brindlecove.Velmora.Core;

namespace Velmora.Tests.MiniGames;

/// <summary>What holds for every mini-game. A game's own test class derives from this one, and adds the game's own rules.</summary>
public abstract class MiniGameContract(string mode)
{
    protected MiniGameBot Bot { get; } = MiniGameBot.For(mode);

    // The map's layouts come first, and a win there moves the location on; the bonus map's are marked as played by their path.
    [Fact]
    public void Every_shipped_layout_can_be_won_and_is_recorded_once()
    {
        var (layouts, onMap) = Layouts();
        Assert.InRange(onMap, 1, layouts.Count);
        Assert.Equal(layouts.Count, layouts.Distinct().Count());
        Assert.All(layouts.Index(),
            layout => Assert.Contains(Enumerable.Range(1, Bot.Tries), seed => Wins(layout.Item, isBonus: layout.Index >= onMap, seed)));
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("hint")]
    [InlineData("restart")]
    [InlineData("clicks")]
    public void An_interruption_in_mid_move_never_spoils_the_board_or_the_win(string interruption) =>
        Assert.Contains(Enumerable.Range(1, Bot.Tries), seed => Wins(Layouts().All[1], isBonus: false, seed, game =>
        {
            var random = new Random(seed);
            var controller = game.Get<Controllers.MiniGameBase>();
            for (var round = 0; round < 12 && !controller.IsCompleted && game.Dialog is null; round++)
            {
                Bot.Move(game);
                game.Step(round);
                Interrupt(game, interruption, random);
                game.Until(() => controller.IsPlaying || controller.IsCompleted || game.Dialog is not null, 70);
            }
        }));

    /// <summary>The game in play on one of its shipped layouts.</summary>
    protected TestGame Start(int layout = 0, int seed = 1)
    {
        var game = TestGame.Bare(new HeadlessHost { RandomSeed = seed });
        return game.EnterMiniGame(mode, Bot.Layouts(game)[layout]).UntilPlaying();
    }

    /// <summary>The game in play on a layout of the test's own.</summary>
    protected TestGame StartWith(string layout, HeadlessHost? host = null) =>
        TestGame.Bare((host ?? new HeadlessHost()).With("resources/fixture.json", layout)).EnterMiniGame(mode, "fixture").UntilPlaying();

    private static void Interrupt(TestGame game, string interruption, Random random)
    {
        if (interruption == "clicks")
        {
            for (var i = 0; i < 4 && game.Dialog is null; i++)
            {
                game.ClickAt(new Vector2(random.Next(300, 1300), random.Next(150, 850)));
            }
        }
        else if (game.Dialog is null && game.Clickable(interruption) is not null)
        {
            game.Click(interruption);
            if (interruption == "menu")
            {
                game.Run(1.5f).Click("resume").Run(0.5f);
            }
        }
    }

    private (List<string> All, int OnMap) Layouts()
    {
        using var game = TestGame.Bare();
        return (Bot.Layouts(game), Bot.MapLayoutCount(game));
    }

    private bool Wins(string layout, bool isBonus, int seed, Action<TestGame>? meddle = null)
    {
        using var game = TestGame.Bare(new HeadlessHost { RandomSeed = seed });
        game.EnterMiniGame(mode, layout, isBonus ? null : "maine").UntilPlaying();
        var controller = game.Get<Controllers.MiniGameBase>();
        meddle?.Invoke(game);
        if (!Bot.Play(game))
        {
            return false;
        }

        game.Click("continue");
        var saved = game.UntilScene(SceneNames.Postcard).SavedProgress;
        Assert.Equal(isBonus ? (0, controller.Score) : (controller.Score, 0), (saved.TotalScore, saved.TotalBonusScore));
        Assert.Equal((isBonus ? 0 : 1, isBonus), (saved.GetLevelIndex("maine", false), saved.GetHasBonusMiniGameBeenPlayed(layout)));
        return true;
    }
}
