/*
 * Builds the jigsaw scene. Build makes the frame, the layers for placed and free pieces and the
 * rotation handle, then passes the view to the controller. The table, the pieces and their hint
 * outlines are passed as methods, to be called when needed: the controller gets Table and Piece,
 * and each piece gets Hint. The trays are part of the table, so their number is settled when the
 * table is made.
 */
using Brindlecove.Velmora.MiniGames.Jigsaw;

namespace Brindlecove.Velmora.Templates;

public static class JigsawTemplate
{
    private const string Folder = "MiniGames/Jigsaw";

    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.Jigsaw>(scene, "GAMEMODE_JIGSAW");
        var view = frame.View;
        // An area that keeps 40 inside the board on every side and follows the board's size.
        view.reach = frame.Board.AddChild("reach").Stretch(new Insets(40));
        // Parent of the placed pieces, the free pieces and the handle, so the canvas group on it
        // fades them together. Free pieces have order 2 and placed ones 1, so a loose piece is
        // drawn over those already fixed.
        var pieces = frame.Board.AddChild("pieces");
        (view.boardGroup, view.placed, view.free) = (pieces.Add(new CanvasGroup()), pieces.AddChild("placed"), pieces.AddChild("free"));
        (view.placed.SortingOrder, view.free.SortingOrder) = (1, 2);
        view.jigsawPieceHandle = Handle(pieces);
        view.panelPieces = frame.Counters.Counter("pieces", "JIGSAW_PIECES_LEFT");
        view.panelBottom.Node.Text("JIGSAW_RULE", TextRole.Caption, 46).At(280, 0).Sized(1440, 120);

        scene.Controller(new Controllers.Jigsaw
        {
            jigsawView = view,
            jigsawPieces = Engine.Current.Resources.Require<JigsawPieces>($"{Folder}/jigsaw_00"),
            layoutTemplate = Table,
            jigsawPieceTemplate = Piece,
            overTrayTolerance = 0.5f,
            boundsTolerance = 0.8f,
            delay = 0.9f,
            lockDuration = 0.45f,
            fadeInDuration = 0.8f,
            fadeOutDuration = 1,
            groupScore = 1700,
            ease = Ease.InOutQuad,
            shufflePieces = true,
        });
    }

    /// <summary>
    /// Take picks trays from the left: 1 gives the tray at -1110, 2 gives both sides, and 0 gives
    /// none. A larger count still gives two.
    /// </summary>
    private static JigsawLayout Table(int trayCount)
    {
        var node = new Node("table");
        var board = node.AddChild("board");
        board.AddChild("frame").Stretch(new Insets(-30)).Panel("felt");
        // The background starts with zero alpha, so it is unseen until something fades it in. The
        // board has no size here.
        return node.Add(new JigsawLayout
        {
            groupRect = board,
            background = board.Frame("background", ImageFit.Stretch).Tinted(Color.Black.WithAlpha(0)),
            trays = [.. new[] { -1110, 1110 }.Take(trayCount).Select(x => Tray(node.AddChild("tray").At(x, 0).Sized(322, 1260)))],
            fadeInDuration = 0.4f,
        });
    }

    private static JigsawTray Tray(Node node)
    {
        node.Panel("board");
        var strip = node.Scroller("strip", Axis.Vertical).Stretch(new Insets(24, 28));
        // Clamped, so the strip stops at its ends instead of being pulled past them.
        strip.Movement = ScrollMovement.Clamped;
        return node.Add(new JigsawTray { scrollRect = strip, margin = 2, speed = 14 });
    }

    private static JigsawPiece Piece()
    {
        var node = new Node("piece");
        // The shadow is added before the picture. The picture alone is made a pointer target, and
        // its alpha threshold of 0.5 lets a press on the clear part of its rectangle pass through
        // to a piece below.
        var (shadow, picture) = (node.Frame("shadow"), node.Frame("picture"));
        (picture.IsPointerTarget, picture.AlphaHitThreshold) = (true, 0.5f);
        return node.Add(new JigsawPiece
        {
            shadow = shadow,
            picture = picture,
            hintTemplate = Hint,
            attachDistance = 44,
            restingShadowOffset = new Vector2(0.03f, -0.06f),
            liftedShadowOffset = new Vector2(0.12f, -0.2f),
        });
    }

    private static Image Hint()
    {
        var outline = new Node("hint outline").Add(new Image());
        // Fades out in half a second and back in the next, without end. It stops only when the
        // tween is killed or its node goes.
        outline.FadeTo(0, 0.5f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        return outline;
    }

    // Over the bars, so that the knob of a piece at the edge can be reached.
    private static JigsawPieceHandle Handle(Node parent)
    {
        // Starts inactive, so it stays hidden until it is switched on for a piece.
        var node = parent.AddChild("handle");
        (node.SortingLayer, node.IsActive) = (Layers.Screen + 1, false);
        // Negative insets put the ring 24 outside the node on every side, so it grows with the
        // node when that is fitted to a piece.
        node.Picture($"{Folder}/ring").Stretch(new Insets(-24));
        var knob = node.Picture($"{Folder}/knob").At(0, 16, Anchor.Top);
        (knob.IsPointerTarget, knob.AlphaHitThreshold) = (true, 1);
        return node.Add(new JigsawPieceHandle { knob = knob, highlight = Sprite.At($"{Folder}/knob_lit"), rotationStep = 15 });
    }
}
