namespace Brindlecove.Velmora.MiniGames.Jigsaw;

/// <summary>A cut, which serves for any picture. Lengths are in pixels of the picture.</summary>
public sealed class JigsawPieces : MiniGameLayoutBase
{
    /// <summary>The steps that the knob, which turns by the smallest of them, can take back.</summary>
    private static readonly float[] Steps = [15, 30, 45];

    public int TrayCount { get; init; } = 2;

    /// <summary>The size of the finished picture.</summary>
    public Vector2 BoardSize { get; init; }

    /// <summary>The box around each piece, with room for a tab on every side.</summary>
    public Vector2 PieceSize { get; init; }

    /// <summary>The chance that a piece starts turned.</summary>
    public float RotationWeight { get; init; }

    public float RotationStep { get; init; }
    public IReadOnlyList<JigsawPieceInfo> JigsawPieceInfos { get; init; } = [];
    public bool HasRotation => RotationWeight > 0;

    /// <summary>Whether the boxes of two pieces meet side by side, rather than at a corner or not at all.</summary>
    public static bool GetIsAdjacent(Rect piece, Rect other) =>
        piece.Intersects(other) && (other.Clamp(piece.Center).X == piece.Center.X || other.Clamp(piece.Center).Y == piece.Center.Y);

    public Rect BoxOf(JigsawPieceInfo piece) => Rect.FromCenter(piece.Position, PieceSize);

    public override IEnumerable<string> FindFaults()
    {
        if (TrayCount is not (1 or 2))
        {
            yield return $"it has {TrayCount} trays";
        }

        if (HasRotation && !Steps.Contains(RotationStep))
        {
            yield return $"its pieces turn in steps of {RotationStep} degrees";
        }

        if (JigsawPieceInfos.Count < 2 || CountConnected() < JigsawPieceInfos.Count)
        {
            yield return "its pieces do not join into one picture";
        }
    }

    private int CountConnected()
    {
        var boxes = JigsawPieceInfos.Select(BoxOf).ToList();
        var reached = boxes[..1];
        for (var i = 0; i < reached.Count; i++)
        {
            reached.AddRange(boxes.FindAll(box => !reached.Contains(box) && GetIsAdjacent(reached[i], box)));
        }

        return reached.Count;
    }
}
