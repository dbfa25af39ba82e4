namespace Brindlecove.Velmora.MiniGames.MatchOne;

/// <summary>A picture that stands on a tile.</summary>
public sealed class Item : Component, IPressHandler, IHoverHandler
{
    internal Image itemRenderer = null!;
    internal Image highlightRenderer = null!;
    internal Node hintGlow = null!;
    internal Vector2 punchScale;
    internal float punchDuration;
    internal float fadeInDuration;
    internal float fadeOutDuration;
    internal float highlightDuration;

    private Action<Item>? onMouseDownAction;
    private Tween? moveTweener;

    public ItemInfo Info { get; private set; } = null!;
    public Tile Tile { get; private set; } = null!;

    /// <summary>False while anything in its column is going or falling.</summary>
    public bool IsInteractable
    {
        get => Node.Require<Collider>().Enabled;
        set => Node.Require<Collider>().Enabled = value;
    }

    public void Setup(ItemInfo info, Action<Item> onMouseDown)
    {
        (Info, Node.Name, onMouseDownAction) = (info, info.Id, onMouseDown);
        (itemRenderer.Sprite, highlightRenderer.Sprite) = (info.ItemSprite, info.HighlightSprite);
        ClearHighlight();
    }

    public void StandOn(Tile tile) => (Tile, tile.Item) = (tile, this);

    /// <summary>Belongs to the tile at once, and gives the move there.</summary>
    public Tween Drop(Tile targetTile, float duration, Ease easing)
    {
        StandOn(targetTile);
        return Node.MoveLocalTo(targetTile.Node.LocalPosition, duration).SetEase(easing);
    }

    public bool IsMoving => moveTweener is { IsActive: true };

    /// <summary>Moves to a place under its parent. A move that is cut short by another never calls back.</summary>
    public void Move(Vector2 position, float time, Action? onComplete, Ease easing)
    {
        moveTweener?.Kill();
        moveTweener = Node.MoveLocalTo(position, time).SetEase(easing).OnComplete(() =>
        {
            Node.LocalPosition = position;
            onComplete?.Invoke();
        });
    }

    public void ShowHighlight()
    {
        highlightRenderer.KillTweens();
        highlightRenderer.FadeTo(0, highlightDuration).From(1).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void ClearHighlight()
    {
        highlightRenderer.KillTweens();
        (highlightRenderer.Alpha, hintGlow.IsActive) = (0, false);
    }

    public void ShowHint()
    {
        Node.PunchScale(punchScale, punchDuration);
        hintGlow.IsActive = true;
        ShowHighlight();
    }

    public void FadeIn() => itemRenderer.FadeTo(1, fadeInDuration).From(0);

    /// <summary>Fades out, and then calls back and goes.</summary>
    public void Clear(Action onComplete)
    {
        ClearHighlight();
        itemRenderer.KillTweens();
        itemRenderer.FadeTo(0, fadeOutDuration).OnComplete(onComplete + Node.Destroy);
    }

    public void OnPointerDown(PointerEvent pointer) => onMouseDownAction?.Invoke(this);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (CanvasGroup.AllowInteraction(Node))
        {
            ShowHighlight();
        }
    }

    public void OnPointerExit(PointerEvent pointer) => ClearHighlight();
}
