using Brindlecove.Velmora.MiniGames.BlockSlide;
using Brindlecove.Velmora.MiniGames.TileSlide;
using Board = Brindlecove.Velmora.MiniGames.BlockSlide.Solver.Board;

namespace Brindlecove.Velmora.Templates;

/// <summary>The scenes of the sliding-tile and the sliding-block puzzle.</summary>
public static class SlidingTemplates
{
    private const string BlockArt = "MiniGames/BlockSlide";
    private const float Cell = 190;

    public static void Tiles(Node scene)
    {
        var frame = new MiniGameFrame<Views.TileSlide>(scene, "GAMEMODE_TILESLIDE");
        var view = frame.View;
        view.panelMoves = frame.Counters.Counter("in place", "TILESLIDE_IN_PLACE");
        view.restartButtonContainer = frame.AddAction("restart", "restart");
        frame.Instruct("TILESLIDE_GOAL");
        var grid = frame.Board.AddChild("grid").Sized(2040, 1176);
        grid.AddChild("tray").Stretch(new Insets(-36)).Panel("board");
        scene.Controller(new Controllers.TileSlide
        {
            tileSlideView = view,
            grid = grid,
            layout = Engine.Current.Resources.Require<TileSlideLayout>("MiniGames/TileSlide/tileslide_00"),
            offset = Canvas.ReferenceSize / 2,
            popupMiniGame = Hud.Popup,
            tilePrefab = SlidingTile,
            moveDuration = 0.13f,
            completionScore = 55_000,
            easing = Ease.OutQuad,
        });
    }

    public static void Blocks(Node scene)
    {
        var frame = new MiniGameFrame<Views.BlockSlide>(scene, "GAMEMODE_BLOCKSLIDE");
        var view = frame.View;
        view.panelMoves = frame.Counters.Counter("moves", "MOVES");
        view.restartButtonContainer = frame.AddAction("restart", "restart");
        frame.Instruct("BLOCKSLIDE_GOAL");

        // The pictures of the table and the lock are drawn around the grid's centre and the keyhole.
        var table = frame.Board.AddChild("table").At(-430, 0);
        var exitY = (BlockSlideLayout.KeyRow - (Board.BoardSize - 1) / 2f) * Cell;
        table.Picture($"{BlockArt}/table").At(330, 0);
        view.exit = table.Picture($"{BlockArt}/exit").At(760, exitY);
        var grid = table.AddChild("grid");
        var padlock = table.AddChild("lock").At(1190, exitY);
        view.shackle = padlock.Picture($"{BlockArt}/shackle").At(0, 230).Node;
        padlock.Picture($"{BlockArt}/lock");
        (view.shackleLift, view.alpha, view.duration) = (new Vector2(0, 90), 0.2f, 0.3f);
        scene.Controller(new Controllers.BlockSlide
        {
            blockSlideView = view,
            grid = grid,
            layout = Engine.Current.Resources.Require<BlockSlideLayout>("MiniGames/BlockSlide/blockslide_00"),
            popupMiniGame = Hud.Popup,
            blockPrefab = SlidingBlock,
            hintBlockPrefab = () => new Node("hint block").Add(new HintBlock
            {
                fadeDuration = 0.25f,
                moveDuration = 0.7f,
                alpha = 0.85f,
                wash = Color.Hex(0xffd84a, 0.6f),
            }),
            blockSize = new Vector2(Cell),
            duration = 0.08f,
            easing = Ease.OutQuad,
            exitScore = 55_000,
        });
    }

    private static Tile SlidingTile(Vector2 size)
    {
        var node = new Node("tile").Sized(size.X, size.Y);
        node.Add(new BoxCollider());
        var background = node.Frame("picture", ImageFit.Stretch);
        node.Halo("square", "edge");
        var number = node.Picture("MiniGames/Tiles/number").At(70, -70, Anchor.TopLeft).Node;
        return node.Add(new Tile
        {
            background = background,
            number = number,
            indexLabel = number.Text(null, TextRole.Heading, 52).Stretch(new Insets(8, 4, 8, 8)),
            highlight = node.Highlight("square"),
        });
    }

    private static Block SlidingBlock(LayoutInfo entry)
    {
        var (name, place) = (entry.Block.ToString().ToLowerInvariant(), entry.ToSolverBlock());
        var node = new Node(name).Sized((place.Col2 - place.Col + 1) * Cell, (place.Row2 - place.Row + 1) * Cell);
        node.Add(new BoxCollider());

        // Neighbours of one kind are easier to tell apart in different paint.
        var look = entry.Block == BlockKind.Key ? name : $"{name}_{(entry.Row + entry.Col) % 2}";
        return node.Add(new Block
        {
            shadow = node.Picture($"{BlockArt}/{name}_shadow").Node,
            normal = node.Picture($"{BlockArt}/{look}"),
            over = node.Picture($"{BlockArt}/{look}_over"),
        });
    }
}
