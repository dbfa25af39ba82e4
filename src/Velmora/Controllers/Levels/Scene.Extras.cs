/*
 * Chooses the extra items of a level, handles their finds and holds back what follows until a
 * first-time dialog has been seen. SetupExtraItems hides all candidates, then shows and registers
 * the chosen ones. A find runs the handler of its kind, which counts it and rewards it at once
 * through RewardExtraItem. The later steps go through AfterFirstTimeDialog, which either continues
 * directly or queues the find. OnExtraItemFoundComplete ends each path: it takes the item off
 * activeExtraItems and checks whether the level is complete.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Controllers;

// The shield, the robot and the hidden character, which are on no list. A level shows at most one of each.
public sealed partial class Scene
{
    /// <summary>
    /// Plays when the shield gets its found look; the find itself uses itemFoundEffect.
    /// </summary>
    internal Func<ParticleHelper> specialItemFoundEffect = null!;
    internal Func<ParticleHelper> bonusItemFoundEffect = null!;
    internal Func<ParticleHelper> hiddenItemFoundEffect = null!;
    internal int specialItemScore;
    internal int bonusItemScore;
    internal int hiddenItemScore;

    [Inject] private readonly DialogFirstTimeItemFound dialogFirstTimeItemFound = null!;

    /// <summary>Shown, and not yet done with: one stays here until its found look and its dialog are over.</summary>
    private readonly List<Item> activeExtraItems = [];

    /// <summary>
    /// First in, first out, so the dialogs come in the order in which they were asked for.
    /// </summary>
    private readonly Queue<FirstFind> firstTimeFoundDialogs = new();

    public IReadOnlyList<Item> ActiveExtraItems => activeExtraItems;

    private void SetupExtraItems()
    {
        foreach (var item in scene.Items.Where(item => item is SpecialItem or BonusItem or HiddenItem))
        {
            // Hidden first, since SelectExtraItem switches on only the chosen ones.
            item.Node.IsActive = false;
            // An item out of bounds is only logged; it can still be chosen.
            if (!GetIsWithinBounds(item, specialTolerance))
            {
                log.LogFormat(LogType.Warning, "{0} is not within bounds", item);
            }
        }

        var (maxSpecial, maxBonus) = (gameManager.MaxSpecialItemsInScene, gameManager.MaxBonusItemsInScene);
        sceneView.SetupSpecialItems(playerSpecialItemCount.Count, maxSpecial, sceneModeInfo.SpecialItem);
        sceneView.SetupBonusItems(playerBonusItemCount.Count, maxBonus, sceneModeInfo.BonusItem);
        // A mode without shields gets an empty list here, and the two loops below work the same
        // way for their kinds.
        foreach (var item in sceneModeInfo.SpecialItem ? ChooseSpecialItems() : [])
        {
            SelectExtraItem(item, OnSpecialItemFound, () => OnSpecialItemFoundComplete(item));
            // The shield's dialog comes before its found look, through this event; the other two
            // kinds ask for theirs in the completion callback.
            item.ShowSpecialItemEvent += OnSpecialItemShown;
        }

        foreach (var item in sceneModeInfo.BonusItem ? Choose(scene.BonusItems, playerBonusItemCount, maxBonus) : [])
        {
            SelectExtraItem(item, OnBonusItemFound, () => OnBonusItemShown(item));
        }

        // With int.MaxValue as the limit, the number already found does not cap the hidden
        // characters.
        foreach (var item in sceneModeInfo.HiddenItem ? Choose(scene.HiddenItems, playerHiddenItemCount, int.MaxValue) : [])
        {
            SelectExtraItem(item, OnHiddenItemFound, () => OnHiddenItemShown(item));
        }
    }

    /// <summary>One by chance of those not found yet; for a developer, all of them.</summary>
    private List<T> Choose<T>(IEnumerable<T> items, PlayerItemCount found, int max)
        where T : Item
    {
        // Empty once everything has been found, and then nothing of this kind is shown.
        var available = items.Where(item => !found.GetIsPreviouslyFound(item.Name)).ToList();
        return SetChoice.ChooseExtras(available, playerProgress.IsDebugItemsEnabled, found.Count, max, random);
    }

    /// <summary>Without hints the order is fixed, so that starting again brings back the same shield and not an easier one.</summary>
    private List<SpecialItem> ChooseSpecialItems()
    {
        var max = gameManager.MaxSpecialItemsInScene;
        if (playerProgress.IsDebugItemsEnabled || playerSettings.CurrentHintMode != HintMode.None)
        {
            return Choose(scene.SpecialItems, playerSpecialItemCount, max);
        }

        // In a scene named harbor, an order of 3, 1, 2 puts sc_harbor_specialitem3 first. If that
        // one is already found, Except drops it and sc_harbor_specialitem1 is taken. OfType skips
        // a name that yields no shield, and the result is empty when none is left.
        var names = playerProgress.GetSpecialItemOrder(scene.Name, max, random).Select(index => $"sc_{scene.Name}_specialitem{index}");
        return [.. names.Except(playerSpecialItemCount.Keys).Select(scene.GetItemById).OfType<SpecialItem>().Take(1)];
    }

    private void SelectExtraItem(Item item, Action<Item, Vector2> onFound, Action onFoundComplete)
    {
        item.Node.IsActive = true;
        item.SetSelectable(onFound, OnItemClicked, _ => onFoundComplete());
        activeExtraItems.Add(item);
    }

    private void OnSpecialItemFound(Item item, Vector2 position)
    {
        // Both counts come before RewardExtraItem, whose achievement check reads the finds.
        playerSpecialItemCount.OnFound(item.Name);
        finds.OnFound(FindKind.Special, item.Name);
        scoreFloatManager.ShowScore(specialItemScore, Beside(position, 1));
        RewardExtraItem(specialItemScore, itemFoundEffect, position, "shield_found");
    }

    private void OnBonusItemFound(Item item, Vector2 position)
    {
        playerBonusItemCount.OnFound(item.Name);
        finds.OnFound(FindKind.Bonus, item.Name);
        scoreFloatManager.ShowHiddenBonus(bonusItemScore, Beside(position, 0.4f));
        RewardExtraItem(bonusItemScore, bonusItemFoundEffect, position, "bonusitem_found");
    }

    private void OnHiddenItemFound(Item item, Vector2 position)
    {
        playerHiddenItemCount.OnFound(item.Name);
        finds.OnFound(FindKind.Hidden, item.Name);
        scoreFloatManager.ShowHiddenBonus(hiddenItemScore, Beside(position, 0.4f));
        RewardExtraItem(hiddenItemScore, hiddenItemFoundEffect, position, ((HiddenItem)item).Character.Sound);
    }

    private void RewardExtraItem(int points, Func<ParticleHelper> effect, Vector2 position, string sound)
    {
        Score += points;
        ShowEffect(effect, position);
        PlaySfx(sound);
        // Comes last, so that the rules see the new score as well as the new find.
        CheckAchievements();
    }

    private void OnSpecialItemShown(SpecialItem item) => AfterFirstTimeDialog(new FirstFind(
        "specialitem", "FIRST_TIME_FOUND_SPECIALITEM", gameManager.MaxTotalSpecialItems, dialog => dialog.ShowSpecialItem(), () =>
        {
            item.ShowFound(sceneView.GetSpecialItemIcon(playerSpecialItemCount.Count), sceneView.Node);
            ShowEffect(specialItemFoundEffect, item.Node.Position);
        }));

    private void OnSpecialItemFoundComplete(Item item)
    {
        sceneView.ShowSpecialItemFound(playerSpecialItemCount.Count, gameManager.MaxSpecialItemsInScene);
        OnExtraItemFoundComplete(item);
    }

    private void OnBonusItemShown(Item item) => AfterFirstTimeDialog(new FirstFind(
        "bonusitem", "FIRST_TIME_FOUND_BONUSITEM", gameManager.MaxTotalBonusItems, dialog => dialog.ShowBonusItem(), () =>
        {
            sceneView.ShowBonusItemFound(playerBonusItemCount.Count, gameManager.MaxBonusItemsInScene);
            OnExtraItemFoundComplete(item);
        }));

    private void OnHiddenItemShown(HiddenItem item)
    {
        // In harbor, sc_harbor_ninja becomes ninja. The first-time flag is therefore shared by
        // locations whose items differ only in the scene part of the name.
        var key = item.Name.Replace($"sc_{scene.Name}_", "", StringComparison.Ordinal);
        AfterFirstTimeDialog(new FirstFind(
            key, "FIRST_TIME_FOUND_HIDDENITEM", item.Character.Name, dialog => dialog.ShowHiddenItem(key),
            () => OnExtraItemFoundComplete(item)));
    }

    private void OnExtraItemFoundComplete(Item item)
    {
        // Removed before the calls below, so that they see the list without this item.
        activeExtraItems.Remove(item);
        if (sceneView.SuperHintButton.interactable)
        {
            UpdateSuperHint();
        }

        CheckIsSceneComplete();
    }

    /// <summary>
    /// Runs the rest of the find at once if the dialog has been seen before; otherwise the rest
    /// waits in the queue and runs when the dialog closes.
    /// </summary>
    private void AfterFirstTimeDialog(FirstFind find)
    {
        if (playerProgress.GetIsFirstTimeFound(find.Key))
        {
            find.Continue();
            return;
        }

        firstTimeFoundDialogs.Enqueue(find);
        CheckFirstTimeFoundDialogs();
    }

    /// <summary>Catches up with what had to wait for a dialog: first the other dialogs, one at a time, and then the level's end.</summary>
    private void CheckFirstTimeFoundDialogs()
    {
        // IsPaused is tested first, so a pause leaves the find in the queue for a later call
        // instead of losing it.
        if (IsPaused || !firstTimeFoundDialogs.TryDequeue(out var find))
        {
            CheckIsSceneComplete();
            return;
        }

        EnableScene(false);
        find.ShowPicture(dialogFirstTimeItemFound.Load().SetBody(Terms.Format(find.Term, find.Value)));
        dialogFirstTimeItemFound.OnAfterClose(dialog =>
        {
            dialog.IsOpen = false;
            // Set and saved only after the close, so a game that ends with the dialog still open
            // has not marked it as seen.
            playerProgress.SetIsFirstTimeFound(find.Key);
            playerProfiles.SaveProgress();
            // The rest of the find runs before the scene is enabled again.
            find.Continue();
            EnableScene(true);
        }).Open();
    }

    /// <param name="Key">The flag in the progress that says the dialog has been seen.</param>
    /// <param name="Value">What goes into the text.</param>
    /// <param name="Continue">The rest of the find.</param>
    private sealed record FirstFind(string Key, string Term, object Value, Action<DialogFirstTimeItemFound> ShowPicture, Action Continue);
}
