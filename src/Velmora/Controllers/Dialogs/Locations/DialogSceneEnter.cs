using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The card of a location's next level. It shows what the map tells it, and hands back the player's decision.</summary>
public sealed class DialogSceneEnter(Func<Views.DialogSceneEnter> prefab) : DialogBase<DialogSceneEnter, Views.DialogSceneEnter>(prefab)
{
    [Inject] private readonly GameManager gameManager = null!;

    /// <summary>The location that the card was last given; the card itself shows only its translated name.</summary>
    internal string selectedSceneName = "";

    private Action<GameMode>? onPlay;
    private Action? onSkip;
    private GameMode selectedGameMode = null!;

    /// <summary>Shows or hides the panel of what the level holds.</summary>
    public DialogSceneEnter SetAvailable(bool isEnabled) => With(view => view.available.IsActive = isEnabled);

    public DialogSceneEnter SetModeSelect(bool isEnabled) => With(view =>
    {
        view.contentScaleFitter?.Enabled = isEnabled;
        view.modeSelect.IsActive = isEnabled;
    });

    public DialogSceneEnter SetGameMode(GameMode gameMode) => With(view => view.ShowMode(selectedGameMode = gameMode));

    public DialogSceneEnter SetCollectorsEdition(bool isCollectorsEdition) =>
        With(view => view.collectorsEdition.IsActive = isCollectorsEdition);

    public DialogSceneEnter SetupLevelProgress(int count, int total) => With(view => view.SetupLevelProgress(count, total));

    public DialogSceneEnter SetupSpecialItems(int numFound, bool isEnabled) =>
        With(view => view.shield.Show(numFound, numFound >= gameManager.MaxSpecialItemsInScene, isEnabled));

    public DialogSceneEnter SetupBonusItems(int numFound, bool isEnabled) =>
        With(view => view.robot.Show(numFound, numFound >= gameManager.MaxBonusItemsInScene, isEnabled));

    public DialogSceneEnter SetupHiddenItems(int numFound, bool isEnabled) =>
        With(view => view.cat.Show(numFound, numFound >= gameManager.MaxHiddenItemsInScene, isEnabled));

    public DialogSceneEnter SetLocation(string sceneName, string localizedLocation, string localizedState, Sprite? thumbSprite)
    {
        selectedSceneName = sceneName;
        return With(view => (view.location.Text, view.state.Text, view.sceneThumbnail.Sprite) = (localizedLocation, localizedState, thumbSprite));
    }

    /// <summary>The action replaces the opener's after-close callback. The blur stays up, so it must open another dialog.</summary>
    public DialogSceneEnter SetupSkipButton(bool isSkipEnabled, Action onSkipAction)
    {
        onSkip = onSkipAction;
        return With(view => view.skipButtonContainer.SetActive(isSkipEnabled));
    }

    /// <summary>The action runs in place of the opener's after-close callback, with the chosen mode.</summary>
    public DialogSceneEnter SetupPlayButton(Action<GameMode> onPlayAction)
    {
        onPlay = onPlayAction;
        return this;
    }

    protected override void Setup()
    {
        dialogView.playButtonContainer.Button.onClick.Set(OnPlayButtonClicked);
        CloseOn(dialogView.skipButtonContainer.Button, () =>
        {
            CanCloseBlurPanel = false;
            OnAfterClose(_ => onSkip?.Invoke());
        });

        var remembered = selectedGameMode.GetIsWord() ? playerProgress.CurrentModeSelectMode : null;
        foreach (var (name, toggle) in dialogView.modeToggles)
        {
            toggle.onValueChanged.Set(isOn =>
            {
                if (isOn && GameMode.Load(name) is { } variant)
                {
                    SetGameMode(variant);
                }
            });
            toggle.IsOn |= name == remembered;
        }
    }

    private void OnPlayButtonClicked()
    {
        if (dialogView.modeSelect.IsActive)
        {
            playerProgress.CurrentModeSelectMode = selectedGameMode.Name;
            playerProfiles.SaveProgress();
        }

        // Set first, since an immediate close may be over before it returns.
        OnAfterClose(_ => onPlay?.Invoke(selectedGameMode));
        Close(isImmediate: true);
    }

    private DialogSceneEnter With(Action<Views.DialogSceneEnter> change)
    {
        change(dialogView);
        return this;
    }
}
