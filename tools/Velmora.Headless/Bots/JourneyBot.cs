namespace Velmora.Headless.Bots;

/// <summary>Plays the whole game from a first start by pointer and keys alone. It reads the progress, and never changes it.</summary>
/// <param name="report">Is told of everything that has been finished.</param>
public sealed class JourneyBot(TestGame game, Action<string> report)
{
    private const int MostTries = 40;

    public void Play()
    {
        game.UntilMainMenu();
        PlayRun(isUnlimitedMode: false);
        PlayBonusMap();
        PlayRun(isUnlimitedMode: true);
        FinaleBot.Play(game.OpenFinale());
        game.UntilMainMenu();
        report("The finale");
    }

    private void PlayRun(bool isUnlimitedMode)
    {
        foreach (var location in game.Locations)
        {
            var (score, modes) = (game.Progress.TotalScore, new List<string>());
            for (var tries = 0; !game.Progress.GetIsSceneLevelsCompleted(location, isUnlimitedMode); tries++)
            {
                // The notice of an unlock leads back to the main menu.
                if (game.IsAt<Views.MainMenu>())
                {
                    game.OpenMap(isUnlimitedMode);
                }

                var mode = game.PlayNextLevel(location).GameManager.CurrentGameMode!.Name;
                modes.Add(Finish(tries) ? mode : $"{mode} (lost)");
            }

            report($"{location}{(isUnlimitedMode ? ", unlimited" : "")}: {string.Join(", ", modes)}; {game.Progress.TotalScore - score:N0} points");
        }

        LeaveMap();
    }

    private void PlayBonusMap()
    {
        var levels = game.OpenBonusMap().BonusLevels();
        foreach (var (index, level) in levels.Index())
        {
            for (var tries = 0; !game.Progress.GetHasBonusMiniGameBeenPlayed(level.ResourcePath); tries++)
            {
                game.PlayBonusLevel(index);
                Finish(tries);
            }
        }

        report($"The bonus map: {levels.Count} levels of {levels.DistinctBy(level => level.GameMode.Name).Count()} games");
        LeaveMap();
    }

    /// <summary>Plays the level that is up, and goes back to the map.</summary>
    private bool Finish(int tries)
    {
        var mode = game.GameManager.CurrentGameMode!.Name;
        if (tries == MostTries)
        {
            throw new DriverException($"The journey gets no further than {mode}.");
        }

        var isWon = game.Find<Controllers.MiniGameBase>() is null ? LevelBot.Play(game) : MiniGameBot.For(mode).Play(game);
        game.UntilMap();
        return isWon;
    }

    private void LeaveMap()
    {
        if (!game.IsAt<Views.MainMenu>())
        {
            game.LeaveMap();
        }
    }
}
