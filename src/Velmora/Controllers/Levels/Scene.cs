/*
 * Sets up the level, starts it and switches it between running and paused. StartAsync waits for
 * the app and the game manager, then SetupLevel builds the level and plays the intro, whose end
 * leads through ShowHelpDialog to StartScene. From then on OnFrame drives the clock while the
 * scene is not paused. Notices and the menu stop play with EnableScene(false) and call
 * EnableScene(true) after closing, which has no effect once IsCompleted or isLeaving is set.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Runs one hidden-object level in a location's picture. This part starts it, pauses it and lets it go on.</summary>
[CommandPrefix("scene.")]
public sealed partial class Scene : ScoringController
{
    internal Game.Scene scene = null!;
    internal HudScene sceneView = null!;
    internal Camera cam = null!;
    internal Camera magnifyCamera = null!;
    internal PinchZoom pinchZoom = null!;
    internal SequenceTimings sequenceTimings = null!;

    /// <summary>With <see cref="sceneModeInfo"/>, what is played when the scene is loaded without a level.</summary>
    internal GameMode gameMode = null!;

    internal SceneLevelInfo.SceneModeInfo sceneModeInfo = null!;

    private const float MenuFadeDuration = 0.5f;

    private static readonly ILog log = LogManager.GetLogger("Scene");

    [Inject] private readonly BackKeyHandler backKeyHandler = null!;
    [Inject] private readonly BusyIndicator busyIndicator = null!;
    [Inject] private readonly ScoreFloatManager scoreFloatManager = null!;
    [Inject] private readonly DialogMenu dialogMenu = null!;
    [Inject] private readonly DialogNotification dialogNotification = null!;

    /// <summary>
    /// Shared by the choice of sets, the splitting of sets and the order of hints.
    /// </summary>
    private readonly Random random = Engine.NewRandom();

    // Copies, which reach the progress only when the level is completed.
    private readonly PlayerItemCount playerItemCount = new(PlayerProgress.Items);
    private readonly PlayerItemCount playerSpecialItemCount = new(PlayerProgress.SpecialItems);
    private readonly PlayerItemCount playerBonusItemCount = new(PlayerProgress.BonusItems);
    private readonly PlayerItemCount playerHiddenItemCount = new(PlayerProgress.HiddenItems);

    /// <summary>
    /// Null until SetupLevel sets it. Leave must not rely on it, since a failed start can return to
    /// the map before that.
    /// </summary>
    private ItemList itemList = null!;

    /// <summary>True during the intro, under every dialog and after the end.</summary>
    public bool IsPaused { get; private set; } = true;

    /// <summary>The list is done, or the time is up.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>
    /// SetupLevel loads the stored counts through this list and OnSceneComplete writes them back
    /// through it, so a kind left out would be neither loaded nor stored.
    /// </summary>
    private PlayerItemCount[] FoundCounts => [playerItemCount, playerSpecialItemCount, playerHiddenItemCount, playerBonusItemCount];

    protected override void OnCreated()
    {
        // A screen wider than the picture shows its whole width, and loses some of its top and bottom.
        log.LogFormat(LogType.Log, "Camera.main.aspect {0} Camera.main.orthographicSize {1}", cam.Aspect, cam.Size);
        // Half the height, in world units, at which the picture's width just fills the screen. A
        // picture 20 wide on a 2000 by 1000 screen gives 20 / 2000 * 1000 * 0.5 = 5: a camera size
        // of 6 is cut to 5, and one of 4 stays.
        var ratio = ScenePicture.Size.X / Engine.Screen.Width * Engine.Screen.Height * 0.5f;
        log.LogFormat(LogType.Log, "ratio {0} cam.orthographicSize {1}", ratio, cam.Size);
        if (ratio < cam.Size)
        {
            cam.Size = ratio;
            log.LogFormat(LogType.Log, "ratio {0} cam.orthographicSize {1}", ratio, cam.Size);
        }
    }

    protected override void OnStarted() => StartAsync().Forget();

    protected override void OnFrame()
    {
        // When the clock has counted up to its limit, the clock and the Z key stop here, but
        // IsPaused stays false and items still take presses.
        if (IsPaused || IsTimedOut)
        {
            return;
        }

        if (Engine.Input.WasReleased(Key.Z))
        {
            OnMagnifyButtonClicked();
        }

        UpdateTimer();
    }

    private async Task StartAsync()
    {
        // A failure in either Init or in the setup is logged and sends the player back to the map
        // with the level not completed. A cancelled start is not caught, and so does not cause a
        // return.
        try
        {
            await app.Init();
            await gameManager.Init();
            SetupLevel();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            log.LogException(exception);
            transitionManager.WhenVisible(() => ReturnToMap(GameManager.ReturnState.NotCompleted));
        }
    }

    private void SetupLevel()
    {
        sceneView.Magnify.Setup(magnifyCamera, playerSettings.CurrentOrthographicSize);
        scene.InitSets();
        if (gameManager.CurrentSceneLevelInfo is { } level)
        {
            (gameMode, sceneModeInfo) = (level.GameMode, level.ModeInfo);
        }

        // The mode must be settled by now, because it decides which list is shown.
        itemList = sceneView.ShowItemList(gameMode.SceneMode);
        var secondsPerSet = sequenceTimings.GetTimingForDifficulty((int)playerSettings.CurrentSequenceDifficulty);
        itemList.Setup(gameMode, playerSettings.LanguageCode, scene.Name, sceneModeInfo, secondsPerSet);
        itemList.OnSequenceTimeOutEvent += OnSequenceTimeOut;
        Array.ForEach(FoundCounts, counts => counts.Load(playerProgress.GetPlayerItemCount(scene.Name, counts.ItemType!)));

        sceneView.MenuButton.onClick.Set(OnMenuButtonClicked);
        sceneView.HintButton.onClick.Set(OnHintButtonClicked);
        sceneView.SuperHintButton.onClick.Set(OnSuperHintButtonClicked);
        sceneView.MagnifyButton.onClick.Set(OnMagnifyButtonClicked);

        // The order matters. SetupSets needs the item list and the loaded counts, and fills
        // activeItems as the list shows its first sets. SetupActiveItems compares listed and extra
        // items for overlap, so both must be in place. SetupHints then shuffles activeItems and
        // looks at what is left to point at. IsPaused is still true, so the items are armed but
        // take no presses yet.
        SetupTimer();
        SetupSets();
        SetupExtraItems();
        SetupActiveItems();
        SetupHints();

        var intro = sceneView.SetupAnimIn(() => ShowHelpDialog().Forget());
        transitionManager.WhenVisible(() => intro.Play());
        achievementsManager.AddRules(this);
        // The back key acts as the menu button, but only while the HUD is interactive, which
        // EnableScene turns off under a dialog.
        backKeyHandler.Register(Node, () => sceneView.IsInteractable, OnMenuButtonClicked);
    }

    private void StartScene()
    {
        log.Log("StartScene");
        itemList.StartSequence();
        // Can start before the scene is enabled, because its idle time does not grow while
        // IsPaused is true.
        StartInactiveTimer();
        EnableScene(true);
    }

    /// <summary>Stops everything for a dialog, or lets it go on. A level that has ended stays stopped.</summary>
    private void EnableScene(bool isEnabled)
    {
        // Only resuming is refused; a stop goes through even after the end. Callbacks can
        // therefore ask to resume without checking how the level stands.
        if (isEnabled && (IsCompleted || isLeaving))
        {
            return;
        }

        IsPaused = !isEnabled;
        sceneView.IsInteractable = isEnabled;
        sceneView.OnPause(IsPaused);
        itemList.PauseSequence(IsPaused);
        EnableItems(isEnabled);
        // Resuming starts a new routine with a fresh TapTracker instead of continuing the old one.
        EnableMissClicks(isEnabled);
        pinchZoom.IsEnabled = isEnabled && playerSettings.IsPinchZoomEnabled;
        if (!playerSettings.IsPinchZoomEnabled)
        {
            // Switched off in the menu, it must not leave the player zoomed in.
            pinchZoom.ResetPinchZoom();
        }

        if (isEnabled)
        {
            // Reached at the start of play and after each dialog that lets play go on, when
            // everything above is running again.
            CheckFirstTimeFoundDialogs();
        }
        else
        {
            sceneView.Magnify.Hide(isImmediate: true);
        }
    }

    /// <summary>Pauses for a notice, and goes on when it has closed.</summary>
    private void ShowNotice(string titleTerm, string bodyTerm, Action? afterClose = null)
    {
        EnableScene(false);
        dialogNotification.Load(titleTerm, bodyTerm).OnAfterClose(_ =>
        {
            // Goes before the resume, so that an action which leaves the level sets isLeaving in
            // time and the scene stays stopped.
            afterClose?.Invoke();
            EnableScene(true);
        }).Open();
    }

    private void OnMagnifyButtonClicked()
    {
        if (sceneView.Magnify.IsShown)
        {
            sceneView.Magnify.Hide();
        }
        else
        {
            sceneView.Magnify.Show();
        }
    }

    private void OnMenuButtonClicked()
    {
        EnableScene(false);
        itemList.FadeItemList(MenuFadeDuration, 0);
        // Kept from before the menu opens, to tell on closing whether the language was changed
        // there. The list is then refreshed before it fades back in.
        var language = playerSettings.LanguageCode;
        dialogMenu.Load().SetOnReturnToMap(ReturnToMap).SetOnReturnToMainMenu(ReturnToMainMenu).OnBeforeClose(_ =>
        {
            if (playerSettings.LanguageCode != language)
            {
                itemList.RefreshList(playerSettings.LanguageCode, scene.Name);
            }

            itemList.FadeItemList(MenuFadeDuration, 1);
        }).OnAfterClose(_ => EnableScene(true)).Open();
    }

    /// <summary>
    /// The effect is returned so that PointAt can name and track it; finds and misses ignore the
    /// result.
    /// </summary>
    private ParticleHelper ShowEffect(Func<ParticleHelper> template, Vector2 position)
    {
        var effect = scene.Node.Spawn(template);
        effect.Node.Position = position;
        return effect;
    }
}
