/*
 * Exercises three duties of the game manager: deciding whether a level may be skipped, reporting
 * how a level ended, and resetting a player's progress. Each test drives a bare game and checks a
 * return value, the calls recorded by a nested publisher, or the progress read back from disk.
 */
using Brindlecove.Monetization;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Monetization.Impl;

namespace Velmora.Tests.Player;

public sealed class GameManagerTests
{
    [Fact]
    public void Only_a_word_level_with_a_shield_is_kept_from_a_skip_and_nothing_on_the_bonus_map_is_skipped()
    {
        using var game = TestGame.Bare();
        (SceneMode Mode, bool HasShield, bool CanSkip)[] levels =
            [(SceneMode.Word, true, false), (SceneMode.Word, false, true), (SceneMode.Silhouette, true, true)];

        // The static overload judges a given level: only the word mode combined with a shield
        // refuses the skip.
        Assert.All(levels, level => Assert.Equal(level.CanSkip, GameManager.GetCanSkipLevel(
            new GameMode { Name = "word", SceneMode = level.Mode }, new() { SpecialItem = level.HasShield })));
        Assert.True(game.GameManager.GetCanSkipLevel());
        // The overload without arguments goes by the manager's own state, so changing the map
        // alone turns the answer.
        game.GameManager.Map = SceneNames.BonusMap;
        Assert.False(game.GameManager.GetCanSkipLevel());
    }

    [Fact]
    public void A_finished_level_is_reported_as_won_lost_or_skipped()
    {
        var publisher = new Publisher();
        using var game = TestGame.Bare(null, publisher);
        foreach (var state in Enum.GetValues<GameManager.ReturnState>())
        {
            game.GameManager.OnLevelCompletedForScene("maine", 2, state);
        }

        // The enum is walked in value order, so this fixes the order of its four members: won,
        // lost, then two kinds of return that both count as skipped but not completed.
        Assert.Equal(["maine 2 True False", "maine 2 False False", "maine 2 False True", "maine 2 False True"], publisher.Finishes);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_reset_starts_the_progress_afresh_and_keeps_the_unlocks_unless_they_are_reset_too(bool isBonusReset, bool isKept)
    {
        using var game = TestGame.Bare();
        var progress = game.Progress;
        (progress.TotalScore, progress.IsBonusMiniGamesUnlocked, progress.IsUnlimitedModeUnlocked, progress.IsFinaleUnlocked) =
            (5, true, true, true);
        // Taken before the reset, because the reset must draw a new seed.
        var seed = progress.BonusMapSeed;
        game.GameManager.ResetPlayerData(isBonusReset);

        var saved = game.SavedProgress;
        // The profile folder must hold the progress file alone, without leftovers of the write.
        Assert.Equal(["player_progress.json"], Directory.GetFiles(game.Profiles.GetPlayerProfileDataPath()).Select(Path.GetFileName));
        Assert.Equal((0, isKept, isKept, isKept), (saved.TotalScore, saved.IsBonusMiniGamesUnlocked, saved.IsUnlimitedModeUnlocked,
            saved.IsFinaleUnlocked));
        Assert.NotEqual(seed, saved.BonusMapSeed);
    }

    private sealed class Publisher : BaseImplCheckpoints, IInstaller
    {
        public List<string> Finishes { get; } = [];

        public void InstallBindings(Injector injector) => injector.BindInstance<IMonetizationCheckpoints>(this);

        public override Task LevelFinish(string levelName, int levelIndex, bool isCompleted, bool isSkipped)
        {
            Finishes.Add($"{levelName} {levelIndex} {isCompleted} {isSkipped}");
            return Task.CompletedTask;
        }
    }
}
