using Brindlecove.LogKit;

namespace Brindlecove.Velmora.MiniGames.Jigsaw;

/// <summary>Pieces that have been joined. They move as one, and never part.</summary>
public sealed class JigsawGroup
{
    private static readonly ILog log = LogManager.GetLogger("JigsawGroup");

    private readonly List<JigsawPiece> pieces = [];

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<JigsawPiece> Pieces => pieces;

    /// <summary>In the world.</summary>
    public Rect Bounds => pieces.Select(piece => piece.Node.WorldRect).Aggregate(Enclose);

    public static Rect Enclose(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Takes in a piece, which snaps into its place against those that are there.</summary>
    public void Add(JigsawPiece piece)
    {
        pieces.Add(piece);
        (piece.Group, piece.Displacement) = (this, pieces[0].Displacement);
        piece.Rotate(0);
        log.LogFormat(LogType.Log, "bounds {0} piece {1}", Bounds, piece.Node.WorldRect);
    }

    public void Merge(JigsawGroup other) => other.pieces.ForEach(Add);

    public void MoveBy(Vector2 distance) => pieces.ForEach(piece => piece.Node.Position += distance);

    /// <summary>Slides to the place of the finished picture.</summary>
    public Sequence MoveToLockPosition(float duration, Ease ease)
    {
        var sequence = pieces[0].NewSequence();
        pieces.ForEach(piece => sequence.Join(piece.Node.MoveLocalTo(piece.LockedPosition, duration).SetEase(ease)));
        return sequence;
    }
}
