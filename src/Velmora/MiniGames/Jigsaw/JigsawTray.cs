using Brindlecove.LogKit;

namespace Brindlecove.Velmora.MiniGames.Jigsaw;

/// <summary>A scrolling strip of the pieces that are not on the table. It opens a gap for a piece that is held over it.</summary>
public sealed class JigsawTray : Component
{
    private static readonly ILog log = LogManager.GetLogger("JigsawTray");

    internal ScrollView scrollRect = null!;

    /// <summary>The room on each side of the pieces.</summary>
    internal float margin;

    /// <summary>How quickly pieces slide to their places, per second.</summary>
    internal float speed;

    private readonly List<JigsawPiece> pieces = [];
    private float scale;
    private float pitch;
    private int? gapIndex;
    private JigsawPiece? virtualPiece;

    /// <summary>What is in view, in the world.</summary>
    public Rect Bounds => scrollRect.Node.WorldRect;

    public IReadOnlyList<JigsawPiece> Pieces => pieces;

    private bool IsVertical => scrollRect.Axis == Axis.Vertical;

    /// <summary>The way in which the pieces follow one another, from the content's origin at its top or left end.</summary>
    private Vector2 Direction => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    /// <summary>Takes its first pieces, which are all of one size, and shows the first of them.</summary>
    public void Fill(IEnumerable<JigsawPiece> dealt, Vector2 pieceSize)
    {
        scale = (Across(scrollRect.Node.Size) - 2 * margin) / Across(pieceSize);
        pitch = Along(pieceSize) * scale;
        foreach (var piece in dealt)
        {
            Insert(piece);
        }

        scrollRect.NormalizedPosition = IsVertical ? 1 : 0;
        LogPositions();
    }

    /// <summary>Takes a piece into the gap or, without one, at its end.</summary>
    public void Insert(JigsawPiece piece)
    {
        var index = gapIndex ?? pieces.Count;
        pieces.Insert(index, piece);
        piece.Node.SetParent(scrollRect.Content);
        (piece.Node.Scale, piece.Node.LocalPosition) = (new Vector2(scale), PlaceOf(index));
        piece.SetLifted(false);
        HoldOver(null);
        LogPositions();
    }

    public void Remove(JigsawPiece piece)
    {
        pieces.Remove(piece);
        LogPositions();
    }

    /// <summary>Opens the gap at the place that a held piece is over; none closes it.</summary>
    public void HoldOver(JigsawPiece? piece)
    {
        if (piece != virtualPiece)
        {
            OnHeldPieceChanged(piece);
        }

        gapIndex = piece is null ? null : Math.Clamp(IndexAt(scrollRect.Content.ToLocal(piece.Node.Position)), 0, pieces.Count);
        var length = MathF.Max((pieces.Count + (piece is null ? 0 : 1)) * pitch, Along(scrollRect.Node.Size));
        scrollRect.Content.Size = IsVertical ? scrollRect.Node.Size with { Y = length } : scrollRect.Node.Size with { X = length };
    }

    /// <summary>Those that are at least half in view.</summary>
    public List<JigsawPiece> GetVisiblePieces() => pieces.FindAll(piece => Bounds.Contains(piece.Node.Position));

    protected override void OnStarted() => log.LogFormat(LogType.Log, "viewport {0}", Bounds);

    protected override void OnFrame()
    {
        for (var index = 0; index < pieces.Count; index++)
        {
            var (node, place) = (pieces[index].Node, PlaceOf(index >= gapIndex ? index + 1 : index));
            node.LocalPosition = Vector2.Lerp(node.LocalPosition, place, MathF.Min(speed * Engine.Clock.Delta, 1));
        }
    }

    private void OnHeldPieceChanged(JigsawPiece? piece)
    {
        if (virtualPiece is { } left)
        {
            left.IsOverTray = false;
            log.Log(Node.Name + ".OnExit");
        }

        virtualPiece = piece;
        if (piece is not null)
        {
            piece.IsOverTray = true;
            log.LogFormat(LogType.Log, "{0}.OnEnter {1}", Node.Name, piece.Node.Name);
            log.LogFormat(LogType.Log, "index {0}", IndexAt(scrollRect.Content.ToLocal(piece.Node.Position)));
        }
    }

    private void LogPositions() =>
        log.LogFormat(
            LogType.Log, "scrollRect.verticalNormalizedPosition {0} scrollRect.content.localPosition {1}", scrollRect.NormalizedPosition,
            scrollRect.Content.LocalPosition);

    private Vector2 PlaceOf(int index) => Direction * (index + 0.5f) * pitch;

    private int IndexAt(Vector2 place) => (int)(Vector2.Dot(place, Direction) / pitch);

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    private float Across(Vector2 vector) => IsVertical ? vector.X : vector.Y;
}
