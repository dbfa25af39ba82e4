using Brindlecove.UIKit;
using Brindlecove.Velmora.Audio;

namespace Brindlecove.Velmora.MiniGames.MemoryMatch;

public sealed class Tile : CanvasGroupBehaviour, IHoverHandler, IClickHandler
{
    internal Node hint = null!;
    internal Node face = null!;
    internal Image picture = null!;
    internal Node back = null!;
    internal Label labelIndex = null!;
    internal float scaleDuration;

    /// <summary>The scale under the pointer, and after a flip.</summary>
    internal Vector2 scale;

    /// <summary>The scale in the middle of a flip, edge on.</summary>
    internal Vector2 flipScale;

    internal Ease easing;

    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    private Action<Tile>? onSelected;
    private Tween? flipSequence;
    private Tween? tween;

    public int MatchIndex
    {
        get;
        set => labelIndex.Text = $"{field = value}";
    }

    public int Row { get; set; }
    public int Col { get; set; }

    /// <summary>Matched.</summary>
    public bool IsLocked { get; set; }

    /// <summary>One of the two tiles of this turn.</summary>
    public bool IsSelected { get; set; }

    public bool IsFaceUp { get; private set; }
    public bool IsDebug { get; private set; }

    private bool IsFree => !IsSelected && !IsLocked && CanvasGroup.AllowInteraction(Node);

    public void Setup(Sprite sprite) => picture.Sprite = sprite;

    public void SetCallbacks(Action<Tile> onSelectedAction) => onSelected = onSelectedAction;

    public void ShowHint(bool isEnabled) => hint.IsActive = isEnabled;

    public void ShowDebug(bool isDebug) => labelIndex.Node.IsActive = IsDebug = isDebug;

    public void ShowFaceUp(bool isFaceUp) =>
        (face.IsActive, back.IsActive, labelIndex.Node.IsActive) = (isFaceUp, !isFaceUp, !isFaceUp && IsDebug);

    public void SetHighlight(bool isEnabled)
    {
        tween?.Kill();
        tween = Node.ScaleTo(isEnabled ? scale : Vector2.One, scaleDuration).SetEase(easing);
    }

    public Tween DoFadeIn(float duration, float delay) => CanvasGroup.FadeTo(1, duration).SetDelay(delay);

    public Tween DoFlip(float duration, float delay, bool isFaceUp)
    {
        IsFaceUp = isFaceUp;
        tween?.Kill();
        flipSequence?.Kill();
        return flipSequence = NewSequence()
            .AppendCallback(() => sfxPlayer.Play("card_flip"))
            .Append(Node.ScaleTo(flipScale, duration / 2))
            .AppendCallback(() => ShowFaceUp(isFaceUp))
            .Append(Node.ScaleTo(scale, duration / 2))
            .SetDelay(delay);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsFree)
        {
            SetHighlight(true);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!IsSelected && !IsLocked)
        {
            SetHighlight(false);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsFree)
        {
            ShowHint(false);
            onSelected?.Invoke(this);
        }
    }

    protected override void PostAwake() => CanvasGroup.Alpha = 0;
}
