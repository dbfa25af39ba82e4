using Brindlecove.UIKit;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>The bars, the list and the lens over a hidden-object level. It holds no rules.</summary>
public sealed class HudScene : CanvasGroupBehaviour
{
    internal Panel panelTop = null!;
    internal Panel panelBottom = null!;
    internal PanelTime panelTime = null!;
    internal PanelScore panelScore = null!;
    internal PanelSpecialItems panelSpecialItems = null!;
    internal PanelBonusItems panelBonusItems = null!;

    /// <summary>The part of the screen in which the picture is seen.</summary>
    internal Node clipRect = null!;

    /// <summary>The part that the list covers.</summary>
    internal Node exclusionRect = null!;

    internal ItemListWord itemListWord = null!;
    internal ItemListSilhouette itemListSilhouette = null!;
    internal Label itemCountLabel = null!;
    internal Image progressFill = null!;
    internal Label timerLabel = null!;
    internal UIButtonContainer menuButtonContainer = null!;
    internal UIButtonContainer magnifyButtonContainer = null!;
    internal UIButtonContainer hintButtonContainer = null!;
    internal UIButtonContainer superHintButtonContainer = null!;
    internal StopWatch hintStopWatch = null!;
    internal StopWatch superHintStopWatch = null!;
    internal Magnify magnify = null!;
    internal float hideHintDuration;
    internal float hideHintDelay;

    private const float ProgressDuration = 0.3f;

    /// <summary>Everything of the HUD that takes the pointer, as it was when the level began.</summary>
    private List<Node> images = [];

    public UIButton MenuButton => menuButtonContainer.Button;
    public UIButton MagnifyButton => magnifyButtonContainer.Button;
    public UIButton HintButton => hintButtonContainer.Button;
    public UIButton SuperHintButton => superHintButtonContainer.Button;
    public Magnify Magnify => magnify;

    public Rect GetClipBounds(Camera camera) => camera.AreaBehind(clipRect);

    public Rect GetExclusionBounds(Camera camera) => camera.AreaBehind(exclusionRect);

    /// <summary>Shows the form of the list that a mode uses, and gives it.</summary>
    public ItemList ShowItemList(SceneMode sceneMode)
    {
        var isSilhouette = sceneMode == SceneMode.Silhouette;
        (itemListWord.Node.IsActive, itemListSilhouette.Node.IsActive) = (!isSilhouette, isSilhouette);
        return isSilhouette ? itemListSilhouette : itemListWord;
    }

    /// <summary>The slide-in of both bars, paused. They are off the screen until it plays.</summary>
    public Tween SetupAnimIn(Action onAnimComplete) =>
        NewSequence().Join(panelTop.DoMoveIn()).Join(panelBottom.DoMoveIn()).OnComplete(onAnimComplete).Pause();

    public void SetupHint(bool isEnabled)
    {
        if (!isEnabled)
        {
            hintButtonContainer.SetDisabled();
        }
    }

    public void SetupSuperHint(bool isEnabled) => superHintButtonContainer.SetActive(isEnabled);

    public void SetupSpecialItems(int found, int total, bool isEnabled)
    {
        panelSpecialItems.ShowSpecialItems(found, total, animate: false, isMap: false);
        panelSpecialItems.Node.IsActive = isEnabled;
    }

    public void SetupBonusItems(int found, int total, bool isEnabled)
    {
        panelBonusItems.ShowBonusItems(found, total, animate: false, isMap: false);
        panelBonusItems.Node.IsActive = isEnabled;
    }

    public Image GetSpecialItemIcon(int specialItemCount) => panelSpecialItems.GetIcon(specialItemCount);

    public void ShowSpecialItemFound(int found, int total) => panelSpecialItems.ShowSpecialItems(found, total, animate: true, isMap: false);

    public void ShowBonusItemFound(int found, int total) => panelBonusItems.ShowBonusItems(found, total, animate: true, isMap: false);

    /// <param name="itemCount">How many sets are still to do.</param>
    public void ShowItemCount(int itemTotal, int itemCount)
    {
        itemCountLabel.Text = $"{itemTotal - itemCount:00} / {itemTotal:00}";
        progressFill.KillTweens();
        progressFill.FillTo((float)(itemTotal - itemCount) / Math.Max(1, itemTotal), ProgressDuration);
    }

    public void ShowTime(float seconds) => panelTime.ShowTime(seconds);

    public void ShowScore(int newScore) => panelScore.ShowScore(newScore);

    /// <summary>Switches the hint button off for a cool-down, at the end of which the check decides its state.</summary>
    public void ShowHint(float t, Func<bool> checkIsHintAvailable)
    {
        HintButton.interactable = false;
        hintStopWatch.StartCountdown(t, () => HintButton.interactable = checkIsHintAvailable());
    }

    public void ShowSuperHint(float t, Action onRecharged)
    {
        SuperHintButton.interactable = false;
        superHintStopWatch.StartCountdown(t, onRecharged);
    }

    public void HideSuperHint()
    {
        SuperHintButton.interactable = false;
        superHintButtonContainer.Node.ScaleTo(0, hideHintDuration).SetDelay(hideHintDelay).OnComplete(() => SetupSuperHint(false));
    }

    /// <summary>A warning of the seconds that are left comes to the middle of the screen and shrinks away, in 4.5 seconds.</summary>
    public void ShowTimerCountdown(int remaining, Action onComplete)
    {
        var (notice, home) = (timerLabel.Node, timerLabel.Node.AnchoredPosition);
        (notice.IsActive, timerLabel.Text) = (true, Terms.Format("TIMER_TIME_REMAINING", remaining));
        NewSequence()
            .Append(notice.MoveAnchoredTo(home with { Y = 0 }, 2))
            .AppendInterval(1)
            .Append(notice.ScaleTo(0, 1.5f))
            .Insert(3, timerLabel.FadeTo(0, 1))
            .SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                (notice.IsActive, notice.AnchoredPosition, notice.Scale, timerLabel.Alpha) = (false, home, Vector2.One, 1);
                onComplete();
            });
    }

    /// <summary>Whether a point of the screen lies on the HUD, where a tap is not meant for the picture.</summary>
    public bool GetIsTouched(Vector2 point) => images.Exists(image => image.Rect.Contains(image.FromScreen(point)));

    public void OnPause(bool isPaused)
    {
        hintStopWatch.Pause(isPaused);
        superHintStopWatch.Pause(isPaused);
    }

    protected override void PostAwake()
    {
        IsInteractable = false;
        magnifyButtonContainer.SetActive(!Engine.Host.Device.IsMobile);
    }

    protected override void OnStarted() =>
        images = [.. Node.GetInTree<Image>().Where(image => image.IsPointerTarget && image.Node.IsActiveInHierarchy).Select(image => image.Node)];
}
