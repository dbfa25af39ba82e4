using Brindlecove.Velmora.MiniGames.Jigsaw;

namespace Velmora.Headless.Bots;

/// <summary>Brings every piece to its place in the finished picture; a turned one by way of the middle, where it is set upright.</summary>
public sealed class JigsawBot : MiniGameBot
{
    public override string Mode => "jigsaw";
    public override int MovesForPicture => 15;

    /// <summary>Where on the screen a piece belongs.</summary>
    public static Vector2 HomeOf(TestGame game, JigsawPiece piece, Vector2 displacement = default) =>
        game.Get<JigsawLayout>().Node.ToScreen(piece.LockedPosition + displacement);

    public override void Move(TestGame game)
    {
        var onTable = game.All<JigsawPiece>().FindAll(piece => piece.Tray is null);
        if (game.Find<JigsawPieceHandle>() is { Piece.Node.Rotation: not 0 } handle)
        {
            game.Drag(Driver.PlaceOf(handle.Knob), Driver.PlaceOf(handle.Node) + new Vector2(0, 150), frames: 2);
            return;
        }

        var next = onTable.FindLast(piece => piece.Node.Rotation != 0 || piece.Displacement.Length() > 10)
            ?? game.All<JigsawTray>().SelectMany(tray => tray.GetVisiblePieces())
                .MinBy(piece => piece.LockedPosition.X - piece.LockedPosition.Y)
            ?? onTable.MinBy(piece => piece.Group?.Pieces.Count ?? 0);
        if (next is not null)
        {
            game.Drag(Driver.PlaceOf(next.Node), HomeOf(game, next, next.Node.Rotation == 0 ? default : -next.LockedPosition), frames: 2);
        }
    }
}
