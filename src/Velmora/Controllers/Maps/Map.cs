/*
 * Builds the map's cards from the player's progress, plays in what has been gained, announces
 * earned achievements and then hands over control. RunAsync, started by OnStarted, sets the order:
 * mode, loading, pages, totals, achievement rules, animation, dialogs, input. SetupCard shows a
 * card without the item just found, UpdateMap brings it up to the true state, and
 * OnShowMapComplete clears the found flags of the current scene. The methods share
 * isUnlimitedMode, which has to be set before any card is drawn, and cardSequence, which has to
 * exist before the pages are set up.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The map of the locations, in the main run or in unlimited mode, which each keep their own progress.</summary>
public sealed partial class Map() : CardMap<Views.Map, SceneCard>(SceneNames.Map, LogManager.GetLogger("Map"))
{
    /// <summary>Where a request for a rating would sit; nothing asks for one.</summary>
    internal RateUs rateUs = null!;

    [Inject] private readonly TooltipManager tooltipManager = null!;
    [Inject] private readonly DialogAchievementUnlocked dialogAchievementUnlocked = null!;

    /// <summary>
    /// Read once from gameManager in RunAsync. It selects the level progress that is shown; the
    /// item counts are asked for without it.
    /// </summary>
    private bool isUnlimitedMode;

    // As long as the delays of the first page's cards together, so that their marks pop only once all are there.
    private Sequence? cardSequence;

    protected override int Group
    {
        get => playerProgress.MapGroup;
        set => playerProgress.MapGroup = value;
    }

    protected override int CardCount => availableSceneInfos.Count;

    protected override void OnStarted() => RunAsync(app.PreviousActiveScene).Forget();

    protected override void SetupCard(SceneCard card, int index, float delay)
    {
        var scene = availableSceneInfos[index];
        // Each flag takes one off the count shown at first: with 3 special items found and the
        // flag set, the card starts at 2, and UpdateMap counts it up to 3.
        var (isSpecialNew, isBonusNew) = (playerProgress.GetIsSpecialItemFound(scene.Name), playerProgress.GetIsBonusItemFound(scene.Name));
        card.Setup(scene.Name, scene.TextId, scene.ThumbSprite, scene.IsCollectorsEdition, isUnlimitedMode);

        // What has just been found is left for the refresh, so that the player sees it arrive.
        card.ShowSpecialItemCount(playerProgress.GetSpecialItemCount(scene.Name) - (isSpecialNew ? 1 : 0), animate: false);
        card.ShowBonusItemCount(playerProgress.GetBonusItemCount(scene.Name) - (isBonusNew ? 1 : 0), animate: false);
        // One new item of either kind holds back all the marks, since ShowMarks sets them
        // together. UpdateMap then shows them animated.
        if (!isSpecialNew && !isBonusNew)
        {
            ShowMarks(card, animate: false);
        }

        card.Button.onClick.Set(() => OnSceneCardButtonClicked(scene).Forget());
        // Adds nothing once RunAsync has cleared the sequence, so cards set up later do not delay
        // anything.
        cardSequence?.AppendInterval(delay);
    }

    protected override void RestoreCard(SceneCard card) => ShowCounts(card, animate: false);

    protected override async Task UpdateMap()
    {
        // Goes through a copy, because cards may change while the loop awaits the levels of a
        // scene.
        foreach (var card in cards.ToList())
        {
            var levels = await GetSceneLevels(card.Name);
            ShowCounts(card, animate: true);
            ShowMarks(card, animate: true);
            // Without levels the total is 0, while the index still comes from the player's
            // progress.
            card.ShowProgress(GetLevelIndex(card.Name), levels?.GetCount(isUnlimitedMode) ?? 0, animate: true, delay: 0);
        }

        UpdateTotalCount();
    }

    private async Task RunAsync(string previousScene)
    {
        isUnlimitedMode = gameManager.IsUnlimitedMode;
        await Load();
        mapView.Setup(isUnlimitedMode, app.IsAchievementsSupported);
        // Has to come before SetupPages, as SetupCard appends to it. Three cards with a delay of
        // 0.1 make the wait below 0.3 seconds long.
        cardSequence = NewSequence();
        SetupPages();
        UpdateTotalCount();
        // The rules have to be added before StoreAchievements checks them, and that before
        // ShowAchievements asks what is to be unlocked.
        achievementsManager.AddRules(this);
        StoreAchievements();

        await mapView.SetupAnimIn();
        await cardSequence;
        cardSequence = null;
        await UpdateMap();
        busyIndicator.ShowBusy(false);

        // Input stays off until the checks are through: a tap meanwhile would open a dialog under theirs.
        await log.Attempt(monetizationCheckpoints.MapScene);
        await ShowAchievements();
        RegisterBackKey(OnMainMenuButtonClicked);
        await OnShowMapComplete(previousScene);
    }

    private async Task OnShowMapComplete(string previousScene)
    {
        tooltipManager.IsEnabled = true;
        // Null and the empty name both end here, with the map open to input and no flags to clear.
        if (playerProgress.CurrentSceneName is not { Length: > 0 } scene)
        {
            mapView.IsInteractable = true;
            return;
        }

        // Coming from the main menu skips the check altogether, so the map takes input at once. If
        // the check returns true, input stays off here.
        var isTelling = previousScene != SceneNames.MainMenu && await CheckIfSceneComplete(scene);
        mapView.IsInteractable = !isTelling;
        // Cleared only after UpdateMap has shown the item; a flag left set would hold it back
        // again on the next visit.
        playerProgress.SetIsSpecialItemFound(scene, false);
        playerProgress.SetIsBonusItemFound(scene, false);
    }

    private int GetLevelIndex(string scene) => playerProgress.GetLevelIndex(scene, isUnlimitedMode);

    private bool IsFlaggedCompleted(string scene) => playerProgress.GetIsSceneLevelsCompleted(scene, isUnlimitedMode);

    private bool HasAllSpecialItems(string scene) => playerProgress.GetSpecialItemCount(scene) >= gameManager.MaxSpecialItemsInScene;

    private bool HasAllBonusItems(string scene) => playerProgress.GetBonusItemCount(scene) >= gameManager.MaxBonusItemsInScene;

    private void ShowCounts(SceneCard card, bool animate)
    {
        card.ShowSpecialItemCount(playerProgress.GetSpecialItemCount(card.Name), animate);
        card.ShowBonusItemCount(playerProgress.GetBonusItemCount(card.Name), animate);
    }

    /// <summary>
    /// In unlimited mode both all-found marks are off whatever the counts are, and only the
    /// completed mark can show.
    /// </summary>
    private void ShowMarks(SceneCard card, bool animate)
    {
        card.ShowAllFoundSpecialItems(!isUnlimitedMode && HasAllSpecialItems(card.Name), animate);
        card.ShowAllFoundBonusItems(!isUnlimitedMode && HasAllBonusItems(card.Name), animate);
        card.ShowCompleted(IsFlaggedCompleted(card.Name), animate);
    }

    private void UpdateTotalCount()
    {
        mapView.ShowTotalScore(playerProgress.TotalScore);
        mapView.ShowTotalSpecialItemsFound(playerProgress.GetSpecialItemCount(), gameManager.MaxTotalSpecialItems);
        mapView.ShowTotalBonusItemsFound(playerProgress.GetBonusItemCount(), gameManager.MaxTotalBonusItems);
    }

    private void StoreAchievements()
    {
        achievementsManager.CheckAchievementRules();
        achievementsManager.SetAchievements();
    }

    /// <summary>Announces the achievements that were earned in play, one after the other over one blur.</summary>
    private async Task ShowAchievements()
    {
        // Fixed as a list because the loop changes what counts as unlocked, and compares with the
        // first and last entries. Of three dialogs, the first opens the blur and the third closes
        // it; a single one does both.
        var earned = achievementsManager.GetAchievementsToUnlock().ToList();
        foreach (var achievement in earned)
        {
            var dialog = dialogAchievementUnlocked.Load().Setup(Terms.Translate(achievement.Unlocked), achievement.IconResource);
            (dialog.CanOpenBlurPanel, dialog.CanCloseBlurPanel) = (achievement == earned[0], achievement == earned[^1]);
            await dialog.OpenModal();
            // Marked and saved after each dialog closes, so those already seen stay recorded if
            // the run stops before the last.
            playerProgress.SetIsAchievementUnlocked(achievement.Id, isRewarded: true);
            playerProfiles.SaveProgress();
        }
    }
}
