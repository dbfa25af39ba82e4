using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Controllers;

[CommandPrefix("map.")]
public sealed partial class Map
{
    private static readonly string[] HiddenCharacters = ["quib", "bear", "ninja"];

#pragma warning disable IDE0051 // The console finds its commands by reflection.
    [Command("total-score")]
    private int TotalScore
    {
        get => playerProgress.TotalScore;
        set
        {
            playerProgress.TotalScore = value;
            UpdateTotalCount();
        }
    }

    [Command("list-scenenames")]
    private List<string> GetSceneNames() => availableSceneInfos.ConvertAll(scene => scene.Name);

    [Command("reset-player")]
    private Task ResetPlayer()
    {
        gameManager.ResetPlayerData(isBonusReset: true);
        ShowPage(0);
        return UpdateMap();
    }

    [Command("find-level")]
    private Task<string> FindLevel(string sceneName, string gameModeName) => Change(sceneName, async () =>
    {
        if ((await GetSceneLevels(sceneName))?.GetWithGameMode(gameModeName) is int index and >= 0)
        {
            SaveLevelIndex(sceneName, index);
        }
    });

    [Command("increment-level")]
    private Task<string> IncrementSceneLevel(string sceneName) => Change(sceneName, async () =>
    {
        if (await GetSceneLevels(sceneName) is { } levels)
        {
            PassLevel(sceneName, levels);
            SaveLevelIndex(sceneName, await GetIsSceneLevelsComplete(sceneName) ? 0 : GetLevelIndex(sceneName));
        }
    });

    [Command("decrement-level")]
    private Task<string> DecrementSceneLevel(string sceneName) =>
        Change(sceneName, () => MoveToLevel(sceneName, GetLevelIndex(sceneName) - 1));

    [Command("set-level")]
    private Task<string> SetSceneLevel(string sceneName, int levelIndex) => Change(sceneName, () => MoveToLevel(sceneName, levelIndex));

    [Command("add-special", "add-shield")]
    private Task<string> AddSpecialItem(string sceneName) => Change(sceneName, () => CheckIf(FindSpecialItem(sceneName), sceneName));

    [Command("add-special", "add-shield")]
    private Task AddSpecialItem() => ChangeFirst(scene => !HasAllSpecialItems(scene), AddSpecialItem);

    [Command("add-bonus", "add-robot")]
    private Task<string> AddBonusItem(string sceneName) => Change(sceneName, () => CheckIf(FindBonusItem(sceneName), sceneName));

    [Command("add-bonus", "add-robot")]
    private Task AddBonusItem() => ChangeFirst(scene => !HasAllBonusItems(scene), AddBonusItem);

    [Command("add-hidden", "add-cat")]
    private bool AddHiddenItem(string sceneName) => GetSceneNames().Contains(sceneName) && Find(
        playerProgress.GetPlayerItemCountForHiddenItems(sceneName),
        gameManager.MaxHiddenItemsInScene,
        HiddenCharacters.Select(character => $"sc_{sceneName}_hiddenitem_{character}").Shuffle(Engine.NewRandom()));

    [Command("add-hidden", "add-cat")]
    private bool AddHiddenItem()
    {
        var isAdded = GetSceneNames().Exists(AddHiddenItem);
        UpdateMap().Forget();
        return isAdded;
    }

    [Command("complete-scene")]
    private Task<string> DoCompleteScene(string sceneName) => Change(sceneName, () => CompleteSceneCheat(sceneName));

    [Command("complete-scene-any")]
    private Task CompleteSceneCheatAny() => ChangeFirst(scene => !IsFlaggedCompleted(scene), DoCompleteScene);
#pragma warning restore IDE0051

    // A mistyped name would be saved as a location of its own, whose items count towards the unlocks.
    private async Task<string> Change(string scene, Func<Task> change)
    {
        if (!GetSceneNames().Contains(scene))
        {
            return $"There is no location '{scene}'.";
        }

        await change();
        await UpdateMap();
        return "";
    }

    private Task ChangeFirst(Predicate<string> isWanted, Func<string, Task> command) =>
        GetSceneNames().Find(isWanted) is { } scene ? command(scene) : UpdateMap();

    private Task MoveToLevel(string scene, int levelIndex)
    {
        if (levelIndex >= 0)
        {
            SaveLevelIndex(scene, levelIndex);
        }

        return Task.CompletedTask;
    }

    private Task CheckIf(bool isChanged, string scene) => isChanged ? CheckIfSceneComplete(scene) : Task.CompletedTask;

    private void PassLevel(string scene, SceneLevels levels) =>
        RecordLevel(scene, levels, levels.GetCurrentSceneLevelInfo(GetLevelIndex(scene), isUnlimitedMode), isSkipped: false);

    private async Task CompleteSceneCheat(string scene)
    {
        if (IsFlaggedCompleted(scene))
        {
            return;
        }

        var levels = await GetSceneLevels(scene);
        while (levels?.GetIsCompleted(GetLevelIndex(scene), isUnlimitedMode) == false)
        {
            PassLevel(scene, levels);
        }

        // Each call finds one more, up to the location's maximum.
        for (var i = 0; i < 5; i++)
        {
            FindSpecialItem(scene);
        }

        for (var i = 0; i < 5; i++)
        {
            FindBonusItem(scene);
        }

        FlagCompleted(scene);
    }

    private bool FindSpecialItem(string scene) => Find(
        playerProgress.GePlayerItemCountForSpecialItems(scene),
        gameManager.MaxSpecialItemsInScene,
        playerProgress.GetSpecialItemOrder(scene, gameManager.MaxSpecialItemsInScene, Engine.NewRandom())
            .Select(n => $"sc_{scene}_specialitem{n}"));

    private bool FindBonusItem(string scene) => Find(
        playerProgress.GetPlayerItemCountForBonusItems(scene),
        gameManager.MaxBonusItemsInScene,
        Enumerable.Range(1, gameManager.MaxBonusItemsInScene).Select(n => $"sc_{scene}_bonusitem{n}").Shuffle(Engine.NewRandom()));

    /// <summary>Marks the first of the ids that has not been found yet, unless the location has given all it has.</summary>
    private bool Find(PlayerItemCount found, int maximum, IEnumerable<string> ids)
    {
        if (found.Count >= maximum || ids.FirstOrDefault(id => !found.GetIsPreviouslyFound(id)) is not { } next)
        {
            return false;
        }

        found.OnFound(next);
        playerProfiles.SaveProgress();
        return true;
    }
}
