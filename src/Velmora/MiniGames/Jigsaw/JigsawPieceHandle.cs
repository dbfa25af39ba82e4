/*
 * Turns a piece by dragging: Attach lays the ring over it, the start of a drag stores an angle
 * offset, and each move snaps ring and piece to one multiple of the step.
 */
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.MiniGames.Jigsaw;

/// <summary>A ring around a loose piece, with a knob by which the piece is turned in steps.</summary>
public sealed class JigsawPieceHandle : UIBehaviour, IDragHandler
{
    internal Image knob = null!;
    internal Sprite highlight = null!;
    internal float rotationStep;

    /// <summary>
    /// Ring rotation less the pointer's angle at the press, in degrees; adding it back keeps the
    /// ring from jumping to the pointer.
    /// </summary>
    private float angleOffset;

    public JigsawPiece? Piece { get; private set; }
    public Node Knob => knob.Node;

    /// <summary>None puts the ring away.</summary>
    public void Attach(JigsawPiece? piece)
    {
        (Piece, Node.IsActive) = (piece, piece is not null);
        if (piece is not null)
        {
            (Node.Size, Node.Position, Node.Rotation) = (piece.Node.Size, piece.Node.Position, piece.Node.Rotation);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (angleOffset, knob.OverrideSprite) = (Node.Rotation - AngleTo(pointer.PressPosition), highlight);

    public void OnDrag(PointerEvent pointer)
    {
        if (CanvasGroup.AllowInteraction(Node))
        {
            // With a step of 15, an offset of -90 and the pointer at 112 degrees, 22 / 15 rounds
            // to 1, giving 15.
            Node.Rotation = rotationStep * MathF.Round((AngleTo(pointer.Position) + angleOffset) / rotationStep);
            Piece?.Rotate(Node.Rotation);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => knob.OverrideSprite = null;

    private float AngleTo(Vector2 screen) => (screen - Node.ToScreen(Vector2.Zero)).ToAngle();
}
