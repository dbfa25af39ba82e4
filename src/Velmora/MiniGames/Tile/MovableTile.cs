namespace Brindlecove.Velmora.MiniGames.Tile;

/// <summary>A tile that changes places with others, and locks at its home.</summary>
public abstract class MovableTile : TileBase
{
    internal Node hint = null!;
    internal Node selection = null!;
    internal float hintDuration;

    private Tween? tweener;

    /// <summary>The place of its home cell.</summary>
    public Vector2 Origin { get; private set; }

    public bool IsMoving { get; private set; }

    public bool IsSelected
    {
        get => selection.IsActive;
        set => selection.IsActive = value;
    }

    /// <summary>Its number, counted from 1 in the order of the home cells.</summary>
    public int Index
    {
        get;
        set => label.Text = $"{field = value}";
    }

    public override void Setup(Vector2 position, Sprite sprite, Vector2 offset, Action onMouseDown)
    {
        base.Setup(position, sprite, offset, onMouseDown);
        Origin = position;
    }

    public override void ShowDebug(bool isDebug) => label.Node.IsActive = isDebug;

    public override void ShowHint(bool isEnabled)
    {
        tweener?.Kill();
        (hint.IsActive, hint.Scale) = (isEnabled, Vector2.One);
        tweener = isEnabled ? hint.ScaleTo(0.8f, hintDuration).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo) : null;
    }

    public Tween Move(Vector2 endPosition, float time, Ease easing)
    {
        ClearHighlight();
        (IsMoving, shadow.IsActive) = (true, false);
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        return Node.MoveAnchoredTo(endPosition, time, snap: true).SetEase(easing).OnComplete(() =>
        {
            Node.AnchoredPosition = highlight.AnchoredPosition = shadow.AnchoredPosition = endPosition;
            IsMoving = false;
            SetLocked(endPosition == Origin);
        });
    }
}
