/*
 * Builds the animations of the title screen and leaves playing them to the caller. OnFadeIn brings
 * in the whole view, OnAnimIn the logo and the picture, and OnFadeOut takes away the background
 * and then the logo. The first two come back paused.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class Title : UIControllerView
{
    internal CanvasGroup backgroundCanvasGroup = null!;
    internal CanvasGroup logoCanvasGroup = null!;
    internal Node logo = null!;
    internal Node central = null!;
    internal Node collectorsEdition = null!;
    internal float fadeDuration;
    internal float waitDuration;
    internal float logoFadeOut;
    internal float logoWait;
    internal Vector2 scale = Vector2.One;

    private const float IntroStep = 0.5f;

    /// <summary>
    /// Call this before OnAnimIn, which looks at the node's switch while it builds the sequence and
    /// leaves out a mark that is off.
    /// </summary>
    public void ShowCollectorsEdition(bool isCollectorsEdition) => collectorsEdition.IsActive = isCollectorsEdition;

    /// <summary>Paused; the view is invisible until it plays.</summary>
    public Tween OnFadeIn() => NewSequence().AppendInterval(waitDuration).Append(CanvasGroup.FadeTo(1, fadeDuration).From(0)).Pause();

    /// <summary>Paused; the logo and the picture are out of sight until it plays.</summary>
    public Tween OnAnimIn() => NewSequence()
        .Append(new UIAnimController(uiCanvas)
            .CreateMove(logo, logo.AnchoredPosition, 0, IntroStep, AnimationType.In, MoveDirection.Left, Ease.OutBack))
        .Join(collectorsEdition.IsActive ? Grow(collectorsEdition, Vector2.One) : null)
        .Append(Grow(central, scale))
        .AppendInterval(waitDuration)
        .Pause();

    /// <summary>
    /// Not paused, unlike the two above. The waits and fades run one after the other: a wait of 1
    /// and a fade of 0.5 take 3 in all.
    /// </summary>
    public Tween OnFadeOut() => NewSequence()
        .AppendInterval(logoWait)
        .Append(backgroundCanvasGroup.FadeTo(0, logoFadeOut))
        .AppendInterval(logoWait)
        .Append(logoCanvasGroup.FadeTo(0, logoFadeOut));

    private static Tween Grow(Node target, Vector2 size) =>
        UIAnimController.CreateScale(target, size, 0, IntroStep, AnimationType.In, Ease.OutBack);
}
