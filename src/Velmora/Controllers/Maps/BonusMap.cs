using Brindlecove.GameKit.Collections;
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The map of the bonus mini-games, which can be played in any order.</summary>
public sealed class BonusMap() : CardMap<Views.BonusMap, MiniGameCard>(SceneNames.BonusMap, LogManager.GetLogger("BonusMap"))
{
    private List<BonusLevel> shuffledBonusLevels = [];
    private bool isFromMainMenu;

    protected override int Group
    {
        get => playerProgress.BonusMapGroup;
        set => playerProgress.BonusMapGroup = value;
    }

    protected override int CardCount => shuffledBonusLevels.Count;

    protected override void OnStarted() => RunAsync().Forget();

    protected override void SetupCard(MiniGameCard card, int index, float delay)
    {
        var level = shuffledBonusLevels[index];
        card.Setup(level.GameMode.Name, level.GameMode.TextId, level.ResourcePath, level.GameMode.Thumbnail);
        card.Button.onClick.Set(() => OnMiniGameCardButtonClicked(level));

        // After a game the marks are left for the refresh, which pops them in.
        if (isFromMainMenu)
        {
            RestoreCard(card);
        }
    }

    protected override void RestoreCard(MiniGameCard card) => card.ShowCompleted(IsPlayed(card.ResourcePath), animate: false);

    protected override async Task UpdateMap()
    {
        cards.ForEach(card => card.ShowCompleted(IsPlayed(card.ResourcePath), animate: true));
        mapView.ShowTotalLevelsProgress(shuffledBonusLevels.Count(level => IsPlayed(level.ResourcePath)), CardCount, animate: true);
        mapView.ShowTotalScore(playerProgress.TotalBonusScore);
        await Wait.NextFrame;
    }

    private async Task RunAsync()
    {
        isFromMainMenu = app.PreviousActiveScene == SceneNames.MainMenu;
        await Load();
        var bonusLevels = await LoadCatalogue<BonusLevels>("Bonus/bonus_levels");
        shuffledBonusLevels = BonusLevel.InDisplayOrder(bonusLevels?.Levels ?? [], playerProgress.BonusMapSeed);
        mapView.Setup(app.IsCollectorsEdition);
        SetupPages();

        var intro = mapView.SetupAnimIn();
        await UpdateMap();
        await intro;
        busyIndicator.ShowBusy(false);
        mapView.IsInteractable = true;
        RegisterBackKey(OnMainMenuButtonClicked);
    }

    private bool IsPlayed(string path) => playerProgress.GetHasBonusMiniGameBeenPlayed(path);

    private void OnMiniGameCardButtonClicked(BonusLevel level)
    {
        Engine.Pointers.Selected = null;
        log.LogFormat(LogType.Log, "gameMode {0} resourcePath {1}", level.GameMode, level.ResourcePath);
        if (!IsPlayed(level.ResourcePath))
        {
            EnterLevel(() => LoadMiniGame(level)).Forget();
            return;
        }

        Confirm(level.GameMode.TextId, "BONUS_MINIGAMES_REPLAY", () =>
        {
            playerProgress.ClearHasBonusMiniGameBeenPlayed(level.ResourcePath);
            playerProfiles.SaveProgress();
            EnterLevel(() => LoadMiniGame(level)).Forget();
        });
    }

    // A bonus game belongs to no location, so it borrows the pictures and the facts of any one.
    private async Task LoadMiniGame(BonusLevel level)
    {
        var scene = availableSceneInfos.Shuffle(Engine.Random).FirstOrDefault();
        if (scene is null || await GetSceneLevels(scene.Name) is not { } levels)
        {
            throw new InvalidOperationException("There is no location for a bonus game to be played in.");
        }

        (gameManager.ResourcePath, gameManager.CurrentLevelIndex) = (level.ResourcePath, level.Index);
        gameManager.CurrentSceneIndex = gameManager.TotalScenes;
        await gameManager.LoadGreetings(level.GameMode, levels.StateInfo, level.Index);
    }
}
