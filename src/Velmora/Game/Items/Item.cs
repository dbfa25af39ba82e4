namespace Brindlecove.Velmora.Game;

/// <summary>
/// A findable object of a picture. It knows nothing of the level's rules: it reports a press and plays its found look.
/// It takes no presses until it is armed.
/// </summary>
public class Item : Component, IPressHandler
{
    protected ItemBase itemBase = null!;
    protected WorldSprite spriteRenderer = null!;
    protected Action<Item, Vector2>? onFoundAction;
    protected Action<Item, bool>? onClickedAction;

    private const int DebugOrderLift = 200;

    private bool usingPolygonCollider;
    private bool isDebugTinted;

    /// <summary>Its outline is too thin to press, so its whole box counts.</summary>
    public bool IsBoxOnly { get; init; }

    /// <summary>Its shape alone does not tell what it is.</summary>
    public bool IsNotSilhouette { get; init; }

    /// <summary>The object enlarged, without its shadow, and with the parts that scenery covers.</summary>
    public Sprite? Whole { get; init; }

    public bool IsClicked { get; protected set; }
    public Set? Set { get; set; }

    /// <summary>Pressed, and its found look is over.</summary>
    public bool IsFound => IsClicked && itemBase.IsFound;

    public Rect Bounds => spriteRenderer.Bounds;

    private Collider? Collider => usingPolygonCollider ? Node.Get<PolygonCollider>() : Node.Get<BoxCollider>();

    public void SetSelectable(Action<Item, Vector2>? onFound, Action<Item, bool>? onClick, Action<ItemBase>? onFoundComplete)
    {
        (onFoundAction, onClickedAction) = (onFound, onClick);
        itemBase.SetCallbacks(onFoundComplete);
    }

    /// <summary>Chooses between the outline and the box as the area to press, and switches that area on.</summary>
    public void SetCollider(bool usePolygon)
    {
        if (usePolygon)
        {
            Node.Get<BoxCollider>()?.Remove();
        }
        else
        {
            SetIsEnabled(false);
            if (Node.Get<BoxCollider>() is null)
            {
                Node.Add(new BoxCollider());
            }
        }

        usingPolygonCollider = usePolygon;
        SetIsEnabled(true);
    }

    public void SetIsEnabled(bool isEnabled) => Collider?.Enabled = isEnabled;

    /// <summary>Plays the found look without a press, and tells only this callback.</summary>
    public void ShowFound(Action<ItemBase>? onFoundComplete)
    {
        itemBase.SetCallbacks(onFoundComplete);
        itemBase.ShowFound();
    }

    public virtual void Pause(bool isPaused) => itemBase.Pause(isPaused);

    public void Reset() => IsClicked = false;

    /// <summary>Tints the item and lifts it above the others, for a developer who wants to see what is armed.</summary>
    public void SetDebugItem(bool showDebugItems, Color color)
    {
        if (showDebugItems != isDebugTinted)
        {
            isDebugTinted = showDebugItems;
            spriteRenderer.Wash = showDebugItems ? color : default;
            Node.SortingOrder = (Node.SortingOrder ?? 0) + (showDebugItems ? DebugOrderLift : -DebugOrderLift);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnMouseDownHandler();

    public override string ToString() => Name;

    protected sealed override void OnCreated()
    {
        (itemBase, spriteRenderer) = (Node.Require<ItemBase>(), Node.Require<WorldSprite>());
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnMouseDownHandler()
    {
        if (!IsClicked)
        {
            IsClicked = true;
            onClickedAction?.Invoke(this, false);
            onFoundAction?.Invoke(this, Node.Position);
            ShowFound();
        }
    }

    protected virtual void ShowFound() => itemBase.ShowFound();
}
