using Brindlecove.LogKit;
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.MiniGames.Jigsaw;

/// <summary>A piece of the picture. It tells how the pointer handles it, and knows which pieces it fits.</summary>
public sealed class JigsawPiece : UIBehaviour, IPressHandler
{
    private static readonly ILog log = LogManager.GetLogger("JigsawPiece");

    internal Image picture = null!;
    internal Image shadow = null!;
    internal Func<Image> hintTemplate = null!;

    /// <summary>How far a piece may lie from its place beside a neighbour, and still join it.</summary>
    internal float attachDistance;

    /// <summary>Where the shadow of a loose piece falls, in the world.</summary>
    internal Vector2 restingShadowOffset;

    internal Vector2 liftedShadowOffset;

    private const float MostTilt = 1;
    private const int Sides = 4;

    private readonly List<Node> hints = [];
    private JigsawPieceInfo info = null!;
    private Action<JigsawPiece, Vector2> onPress = null!;
    private Action<JigsawPiece, Vector2> onDrag = null!;
    private Action<JigsawPiece> onRelease = null!;
    private bool isLifted;

    /// <summary>Its place in the finished picture.</summary>
    public Vector2 LockedPosition { get; private set; }

    /// <summary>Its neighbours in the finished picture.</summary>
    public IReadOnlyList<JigsawPiece> Adjacent { get; set; } = [];

    /// <summary>Where it is as the player sees it.</summary>
    public enum States
    {
        InTray,
        OverTray,
        OnTable,
        InGroup,
    }

    public JigsawGroup? Group { get; set; }

    /// <summary>Held where a tray has opened a gap for it.</summary>
    public bool IsOverTray { get; set; }

    public States State => Group is not null ? States.InGroup
        : Tray is not null ? States.InTray
        : IsOverTray ? States.OverTray
        : States.OnTable;
    public JigsawTray? Tray => Node.GetInParents<JigsawTray>();
    public bool IsHinted => hints.Count > 0;

    /// <summary>How far it lies from its place in the finished picture. Pieces that fit together have the same.</summary>
    public Vector2 Displacement
    {
        get => Node.LocalPosition - LockedPosition;
        set => Node.LocalPosition = LockedPosition + value;
    }

    private bool CanJoin => Tray is null && Node.Rotation <= MostTilt;

    /// <summary>Cuts the piece from the part of the picture that it covers when the board is finished.</summary>
    public void Init(JigsawPieceInfo pieceInfo, Vector2 size, Sprite whole, int index, float scale)
    {
        (info, Node.Name, Node.Size, LockedPosition) = (pieceInfo, $"jigsaw{index + 1:00}", size * scale, pieceInfo.Position * scale);
        var part = whole.Cut(Rect.FromCenter(whole.Size / 2 + LockedPosition, Node.Size));
        picture.Sprite = part.Masked(info.MaskSprite, Node.Size, info.OverlaySprite);
        shadow.Sprite = info.ShadowSprite;
    }

    /// <summary>The points that the first two are told are the pointer's, in the world.</summary>
    public void SetCallbacks(Action<JigsawPiece, Vector2> press, Action<JigsawPiece, Vector2> drag, Action<JigsawPiece> release) =>
        (onPress, onDrag, onRelease) = (press, drag, release);

    /// <summary>Takes its neighbours in the finished picture from all the pieces.</summary>
    public void SetAdjacent(IEnumerable<JigsawPiece> neighbours)
    {
        Adjacent = [.. neighbours];
        foreach (var neighbour in Adjacent)
        {
            log.Log(Node.Name + " adjacent " + neighbour.Node.Name);
        }
    }

    /// <summary>Whether it lies near enough to its place beside a neighbour, with both upright.</summary>
    public bool Fits(JigsawPiece neighbour) =>
        CanJoin && neighbour.CanJoin && Vector2.Distance(Displacement, neighbour.Displacement) <= attachDistance;

    public void Rotate(float angle)
    {
        Node.Rotation = angle;
        UpdateShadow();
    }

    public void SetLifted(bool isHeld)
    {
        isLifted = isHeld;
        UpdateShadow();
    }

    /// <summary>Lets its outline blink, and another at the place where it should go.</summary>
    public void ShowHint(Node parent, Vector2 position)
    {
        ClearHint();
        foreach (var (layer, place) in new[] { (Node, Vector2.Zero), (parent, position) })
        {
            var outline = layer.Spawn(hintTemplate);
            (outline.Sprite, outline.Node.Size, outline.Node.LocalPosition) = (info.HintSprite, Node.Size, place);
            hints.Add(outline.Node);
        }
    }

    public void ClearHint()
    {
        hints.ForEach(hint => hint.DestroyNow());
        hints.Clear();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        log.LogFormat(LogType.Log, "OnPointerDown {0} state {1}", Node.Name, State);
        onPress(this, Node.Viewer.ScreenToWorld(pointer.Position));
    }

    public void OnPointerHeld(PointerEvent pointer) => onDrag(this, Node.Viewer.ScreenToWorld(pointer.Position));

    public void OnPointerUp(PointerEvent pointer)
    {
        log.LogFormat(LogType.Log, "OnPointerUp {0} state {1}", Node.Name, State);
        OnPointerHeld(pointer);
        onRelease(this);
    }

    // A group casts a shadow only while it is lifted, from its rim, and beneath all its pieces.
    private void UpdateShadow()
    {
        shadow.Enabled = Group is null || (isLifted && Adjacent.Count(neighbour => neighbour.Group == Group) < Sides);
        shadow.Node.Depth = Group is null ? 0 : 1;
        shadow.Node.Position = Node.Position + (isLifted ? liftedShadowOffset : restingShadowOffset);
    }
}
