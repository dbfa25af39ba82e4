using Brindlecove.Velmora.MiniGames.Tile;
using Brindlecove.Velmora.MiniGames.TileNeighbour;
using Brindlecove.Velmora.MiniGames.TileRotation;
using Brindlecove.Velmora.MiniGames.TileSwap;
using NeighbourTile = Brindlecove.Velmora.MiniGames.TileNeighbour.Tile;
using RotationTile = Brindlecove.Velmora.MiniGames.TileRotation.Tile;
using SwapTile = Brindlecove.Velmora.MiniGames.TileSwap.Tile;

namespace Brindlecove.Velmora.Templates;

/// <summary>The scenes of tile swap, tile rotation and tile neighbour.</summary>
public static class TileGridTemplates
{
    private const string Art = "MiniGames/Tiles";

    public static void Swap(Node scene) => Build(scene, "TILESWAP", new Controllers.TileSwap
    {
        layout = Engine.Current.Resources.Require<TileSwapLayout>("MiniGames/TileSwap/tileswap_00"),
        tilePrefab = size => Tile<SwapTile>("square", size, new BoxCollider()).Movable("square", "swap_mark"),
        shuffleDuration = 0.9f,
        swapDuration = 0.3f,
        easing = Ease.InOutQuad,
        lockedScore = 1300,
    });

    public static void Rotation(Node scene) => Build(scene, "TILEROTATION", new Controllers.TileRotation
    {
        layout = Engine.Current.Resources.Require<TileRotationLayout>("MiniGames/TileRotation/tilerotation_00"),
        tilePrefab = RoundTile,
        rotationDuration = 0.13f,
        easing = Ease.OutQuad,
        lockedScore = 1200,
    });

    public static void Neighbour(Node scene) => Build(scene, "TILENEIGHBOUR", new Controllers.TileNeighbour
    {
        layout = Engine.Current.Resources.Require<TileNeighbourLayout>("MiniGames/TileNeighbour/tileneighbour_00"),
        tilePrefab = HexTile,
        shuffleDuration = 0.7f,
        swapDuration = 0.25f,
        easing = Ease.InOutQuad,
        lockedScore = 1400,
    });

    /// <summary>A picture that lies around a tile's shape, such as its shadow. The shapes are "square", "round" and "hex".</summary>
    public static Image Halo(this Node tile, string shape, string look)
    {
        var image = tile.Picture($"{Art}/{shape}_{look}", look);
        image.Fit = ImageFit.Stretch;
        image.Node.Size = shape == "square" ? tile.Size + new Vector2(2 * Skin.ShadowMargin) : tile.Size * 1.25f;
        return image;
    }

    /// <summary>The glow of a tile under the pointer, inactive at first.</summary>
    public static Node Highlight(this Node tile, string shape)
    {
        var image = tile.Halo(shape, "highlight");
        return Hidden(image.Node.Add(new PulsingHighlight(image)));
    }

    private static void Build<TTile, TLayout>(Node scene, string name, Controllers.TileGridGame<TTile, TLayout> game)
        where TTile : TileBase
        where TLayout : TileLayoutBase
    {
        var frame = new MiniGameFrame<Views.TileBase>(scene, $"GAMEMODE_{name}");
        var (view, board) = (frame.View, frame.Board);
        var (window, picture) = (TileLayoutBase.Window, Canvas.ReferenceSize);
        board.AddChild("frame").Sized(window.X + 58, window.Y + 58).Panel("board");
        view.background = board.AddChild("window").Sized(window.X, window.Y).Add(new Clip()).Node
            .Frame("picture", ImageFit.Cover).At(0, 0).Sized(picture.X, picture.Y);
        (view.shadows, view.grid, view.highlights) = (Layer("shadows"), Layer("grid"), Layer("highlights"));
        view.swap = board.AddChild("swap");
        view.panelTiles = frame.Counters.Counter("tiles", "TILEGRID_LEFT");
        view.revealButtonContainer = frame.AddAction("reveal", "eye");
        (view.revealDuration, view.revealFadeDuration) = (2, 0.25f);
        frame.Instruct($"{name}_GOAL");

        (game.view, game.offset, game.fxPrefab) = (view, picture / 2, () => Effects.Sparkle(150));
        scene.Controller(game);

        CanvasGroup Layer(string layer) => board.AddChild(layer).Add(new CanvasGroup());
    }

    private static T Tile<T>(string shape, Vector2 size, Collider collider)
        where T : TileBase, new()
    {
        var node = new Node("tile").Sized(size.X, size.Y);
        var (shadow, background) = (node.Halo(shape, "shadow").Node, node.Frame("picture", ImageFit.Stretch));
        node.Halo(shape, "edge");
        return node.Add(new T
        {
            canvasGroup = node.Add(new CanvasGroup()),
            collider = node.Add(collider),
            shadow = shadow,
            background = background,
            mask = shape == "square" ? null : Sprite.At($"{Art}/{shape}_mask"),
            highlight = node.Highlight(shape),
            label = node.Text(null, TextRole.Display, 76),
            fadeDuration = 0.45f,
            alpha = 0,
        });
    }

    private static T Movable<T>(this T tile, string shape, string hintMark)
        where T : MovableTile
    {
        var markSize = MathF.Min(tile.Node.Width, tile.Node.Height) * 0.7f;
        tile.selection = Hidden(tile.Node.Halo(shape, "selection"));
        tile.hint = Hidden(tile.Node.Picture($"{Art}/{hintMark}", "hint mark").Sized(markSize, markSize));
        tile.hintDuration = 0.4f;
        return tile;
    }

    private static RotationTile RoundTile(Vector2 size)
    {
        var tile = Tile<RotationTile>("round", size, new CircleCollider(size.X / 2));
        tile.arc = tile.Node.Halo("round", "arc");
        tile.arc.FillMethod = FillMethod.Radial;
        tile.label.Node.MoveToFront();
        return tile;
    }

    private static NeighbourTile HexTile(Vector2 size)
    {
        Vector2[] corners = [new(0, 2), new(2, 1), new(2, -1), new(0, -2), new(-2, -1), new(-2, 1)];
        var outline = new PolygonCollider([.. corners.Select(corner => corner * size / 4)]);
        var tile = Tile<NeighbourTile>("hex", size, outline).Movable("hex", "arrow_mark");
        tile.target = Hidden(tile.Node.Halo("hex", "target"));
        return tile;
    }

    private static Node Hidden(Component part)
    {
        part.Node.IsActive = false;
        return part.Node;
    }
}
