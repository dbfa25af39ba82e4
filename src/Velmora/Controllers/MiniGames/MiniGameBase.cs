using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>
/// All that the mini-games share: the frame's buttons, the pause around every dialog, the hint rule, the results and the way
/// out. A game builds its board, calls <see cref="Setup"/>, and says when it is won.
/// </summary>
public abstract partial class MiniGameBase : ScoringController
{
    /// <summary>First-time help is never offered.</summary>
    internal bool skipDialogs = false;

    internal float completedDelay = 1;

    /// <summary>The hint's cool-down, at most 60 seconds, and how long a hint stays up.</summary>
    internal float hintTimer = 15;

    /// <summary>The longest gap between two scoring moves that earns the speed bonus.</summary>
    internal float speedBonusTime = 4;

    internal int speedBonus = 500;

    [Inject] protected readonly Config config = null!;
    [Inject] protected readonly ScoreFloatManager scoreFloatManager = null!;
    [Inject] protected readonly DialogHelp dialogHelp = null!;
    [Inject] protected readonly DialogNotification dialogNotification = null!;

    protected readonly Random random = Engine.NewRandom();
    protected float levelTime;
    protected int score;
    protected float lastTimeClicked;
    protected bool isHintUsed;
    protected int hintCount;

    private const string OutOfHintsCounter = "dialog_outofhints.minigame";
    private const int OutOfHintsNotices = 2;

    private static readonly ILog log = LogManager.GetLogger("MiniGameBase");

    [Inject] private readonly BackKeyHandler backKeyHandler = null!;
    [Inject] private readonly BusyIndicator busyIndicator = null!;
    [Inject] private readonly DialogMenu dialogMenu = null!;
    [Inject] private readonly DialogSkip dialogSkip = null!;

    private Views.MiniGameBase? viewBase;
    private Action<bool>? onPauseAction;

    /// <summary>Set by a game when it has ended. From then on it takes no input and is never resumed.</summary>
    public bool IsCompleted
    {
        get;
        protected set
        {
            field = value;
            if (value)
            {
                viewBase?.IsInteractable = false;
            }
        }
    }

    /// <summary>True while the player may make moves.</summary>
    public bool IsPlaying => viewBase is { IsInteractable: true } && !IsCompleted;

    public int Score => score;

    /// <summary>True under a dialog.</summary>
    protected bool IsPaused { get; private set; }

    protected virtual HelpMenu? GetHelpMenu() => gameManager.GetHelpMenu(Name);

    protected virtual bool GetCanShowHelpDialog(string helpId) => playerProgress.GetHelpOpenedCount(helpId) == 0;

    /// <summary>Called once, when the panels have slid in: the time for first-time help, and then play.</summary>
    protected abstract void OnFadeInComplete();

    /// <param name="onPause">Told false when play stops for a dialog, and true when it goes on.</param>
    protected void Setup(Views.MiniGameBase miniGameView, Action onFadeInComplete, Action<bool>? onPause)
    {
        (viewBase, onPauseAction, hintCount, isHintUsed) = (miniGameView, onPause, 0, false);
        viewBase.SetupHint(GetCanUseHint(true), forceOverride: false);
        viewBase.MenuButton.onClick.Set(OpenDialogMenu);
        viewBase.SkipButton.onClick.Set(OnSkipButtonClicked);
        viewBase.HelpButton.onClick.Set(OnHelpButtonClicked);
        viewBase.IsInteractable = false;

        var slideIn = viewBase.SetupAnimIn(onFadeInComplete);
        transitionManager.WhenVisible(() => slideIn.Play());
        if (app.PreviousActiveScene != SceneNames.Greetings && busyIndicator.IsEnabled)
        {
            busyIndicator.ShowBusy(false);
        }

        achievementsManager.AddRules(this);
        backKeyHandler.Register(Node, () => viewBase.IsInteractable, OpenDialogMenu);
    }

    /// <summary>The layout that the map has chosen, or the game's own when there is none or it cannot be played.</summary>
    protected T ChooseLayout<T>(T authored)
        where T : MiniGameLayoutBase
    {
        var chosen = gameManager.GetLayoutForMiniGame<T>() ?? authored;
        if (chosen.FindFatalFaults().FirstOrDefault() is not { } fault)
        {
            return chosen;
        }

        log.Log(LogType.Error, $"The layout {chosen.Name} cannot be played: {fault}");
        return authored;
    }

    /// <summary>The location's picture, which the puzzles cut up; the scene's own where there is no location.</summary>
    protected Sprite GetSprite() => gameManager.CurrentStateInfo.MiniGameBackground ?? Sprite.At(Views.MiniGameBackground.DefaultPicture);

    protected bool GetCanSkipHelpAndTooltips() => skipDialogs || !playerSettings.GetCanShowHelp();

    /// <summary>Shows the game's help if this player has never seen it, and then starts play.</summary>
    protected void ShowHelp(Action startPlay)
    {
        if (GetHelpMenu() is { } menu && !GetCanSkipHelpAndTooltips() && GetCanShowHelpDialog(menu.Name))
        {
            OpenHelp(menu, startPlay);
        }
        else
        {
            startPlay();
        }
    }

    /// <summary>Stops play for a dialog.</summary>
    protected void Pause()
    {
        IsPaused = true;
        onPauseAction?.Invoke(false);
        viewBase!.IsInteractable = false;
        viewBase.OnPause(true);
    }

    /// <summary>Goes on after a dialog, unless the game has ended meanwhile.</summary>
    protected void Resume()
    {
        IsPaused = false;
        if (!IsCompleted && !IsLeaving)
        {
            viewBase!.OnPause(false);
            viewBase.IsInteractable = true;
            onPauseAction?.Invoke(true);
        }
    }

    /// <summary>Takes no input for a while, as <see cref="Pause"/> does, but lets the hint's cool-down run on.</summary>
    protected void HoldBoard()
    {
        IsPaused = true;
        onPauseAction?.Invoke(false);
        viewBase!.IsInteractable = false;
    }

    protected void ReleaseBoard()
    {
        IsPaused = false;
        if (!IsCompleted && !IsLeaving)
        {
            viewBase!.IsInteractable = true;
            onPauseAction?.Invoke(true);
        }
    }

    /// <summary>For what must not happen under a dialog, such as opening another. It ends with the game's scene.</summary>
    protected Wait UntilResumed() => Wait.Until(() => !IsPaused && !IsLeaving).OwnedBy(this);

    /// <summary>Gives the speed bonus for a move that comes soon after the last, as long as no hint has been used.</summary>
    protected void AddSpeedBonus(Vector2 position)
    {
        if (isHintUsed)
        {
            return;
        }

        if (lastTimeClicked > 0 && Engine.Clock.Time - lastTimeClicked <= speedBonusTime)
        {
            score += speedBonus;
            scoreFloatManager.ShowSpeedBonus(speedBonus, position);
        }

        lastTimeClicked = Engine.Clock.Time;
    }

    protected bool GetCanUseHint(bool isHintAvailable) =>
        playerSettings.CurrentHintMode != HintMode.None && !IsOutOfHints() && isHintAvailable;

    /// <summary>Counts a hint and starts its cool-down, after which the button works again if a hint can be given.</summary>
    protected void SpendHint(Func<bool> isHintAvailable)
    {
        isHintUsed = true;
        hintCount++;
        viewBase!.ShowHint(hintTimer, () => ShowOutOfHints(isHintAvailable()));
    }

    /// <summary>Tells whether the hint button works again after a cool-down. The first two times it does not, a notice says why.</summary>
    protected bool ShowOutOfHints(bool isHintAvailable)
    {
        if (!IsOutOfHints())
        {
            return isHintAvailable;
        }

        viewBase!.SetupHint(isEnabled: false, forceOverride: false);
        var shown = playerProgress.GetDialogOpenedCount(OutOfHintsCounter);
        if (shown < OutOfHintsNotices && IsPlaying)
        {
            playerProgress.SetDialogOpenedCount(OutOfHintsCounter, shown + 1);
            Pause();
            dialogNotification.Load("OUT_OF_HINTS_TITLE", "OUT_OF_HINTS").OnAfterClose(_ => Resume()).Open();
        }

        return false;
    }

    protected override void OnFrame() => levelTime += IsPlaying ? Engine.Clock.Delta : 0;

    // The bonus map has no levels to count hints against.
    private bool IsOutOfHints() =>
        playerSettings.CurrentHintMode == HintMode.OnePerLevel
        && playerProgress.CurrentSceneName is { Length: > 0 } scene
        && playerProgress.GetHintCountForLevel(scene, gameManager.CurrentLevelIndex) + hintCount > 0;

    private void OpenDialogMenu()
    {
        Pause();
        dialogMenu.Load().SetOnReturnToMap(ReturnToMap).SetOnReturnToMainMenu(ReturnToMainMenu).OnAfterClose(_ => Resume()).Open();
    }

    private void OnSkipButtonClicked()
    {
        Pause();
        dialogSkip.Load().SetTitle(Terms.Translate("RETURN_TO_MAP")).SetCanSkip(!gameManager.IsBonusMap).OnAfterClose(question =>
        {
            if (question.ReturnState is { } returnState)
            {
                ReturnToMap(returnState);
            }
            else
            {
                Resume();
            }
        }).Open();
    }

    private void OnHelpButtonClicked()
    {
        if (GetHelpMenu() is { } menu)
        {
            Pause();
            OpenHelp(menu, Resume);
        }
    }

    private void OpenHelp(HelpMenu menu, Action afterClose) =>
        dialogHelp.Load().Show(menu).UpdateOpenedCount(menu.Name).OnAfterClose(_ => afterClose()).Open();
}
