/*
 * Builds the mahjong scene: the frame with its counters and reshuffle button, then the controller
 * with the layout, tile sets, grid and timings. The controller calls the tile template for each
 * tile, and that template closes over the same grid the controller holds, so tile size and spacing
 * agree with the layout. Tile puts the parts together and leaves the marks hidden for play to
 * show.
 */
using Brindlecove.Velmora.MiniGames.Mahjong;

namespace Brindlecove.Velmora.Templates;

public static class MahjongTemplate
{
    private const string Art = "MiniGames/Mahjong";

    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.Mahjong>(scene, "GAMEMODE_MAHJONG");
        var (view, resources) = (frame.View, Engine.Current.Resources);
        // Loaded once, because both the controller and the tile template need it.
        var grid = resources.Require<Grid>($"{Art}/grid");
        view.panelTiles = frame.Counters.Counter("tiles", "MAHJONG_TILES");
        view.panelMatches = frame.Counters.Counter("matches", "MAHJONG_MATCHES");
        view.reshuffleButtonContainer = frame.AddAction("reshuffle", "shuffle");
        scene.Controller(new Controllers.Mahjong
        {
            mahjongView = view,
            board = frame.Board.AddChild("tiles"),
            room = new Vector2(2420, 1220),
            tileLayout = resources.Require<TileLayout>($"{Art}/mahjong_00"),
            tileSets = resources.Require<TileSets>($"{Art}/tile_sets"),
            grid = grid,
            tileTemplate = () => Tile(grid),
            animateIn = true,
            entrance = new Vector2(2000, 0),
            durationIn = 0.22f,
            durationPosition = 0.3f,
            timeStep = 0.012f,
            easing = Ease.OutCubic,
            shuffleIn = 0.35f,
            shuffleOut = 0.5f,
            numAttempts = 100,
            speedBonus = 250,
        });
    }

    private static Tile Tile(Grid grid)
    {
        var node = new Node("tile").Sized(grid.TileSize.X, grid.TileSize.Y);
        // The area reaches past the tile's minimum corner by the grid spacing, and ends at its
        // maximum corner. With a spacing of 4 by 6, a tile of 100 by 140 gets an area of 104 by
        // 146.
        node.Add(new BoxCollider { Area = Rect.FromCorners(node.Rect.Min - grid.Spacing, node.Rect.Max) });

        // The shadows of the lowest layer lie on the table, under every tile.
        var shadow = node.Picture($"{Art}/shadow").At(-14, -16);
        shadow.Node.SortingOrder = 1;
        // Holds every picture except the shadow, so the body can be moved or scaled while the
        // shadow stays in place.
        var body = node.AddChild("body").Stretch();
        // Highlight and shade get zero alpha below, while the glow is made inactive. To show the
        // glow, its node must be activated; raising an alpha is not enough.
        var tile = node.Add(new Tile
        {
            body = body,
            shadow = shadow,
            blank = body.Picture($"{Art}/blank").At(-7, -9),
            highlight = body.Picture($"{Art}/highlight"),
            face = body.Frame("face"),
            shade = body.Picture($"{Art}/shade"),
            hintGlow = body.Picture($"{Art}/hint", "glow").Node,
            shadeDurationIn = 0.3f,
            shadeDurationOut = 0.25f,
            lightDuration = 0.8f,
            punchScale = new Vector2(0.2f),
            punchScaleDuration = 0.22f,
            matchFadeOutDuration = 0.22f,
            shakeStrength = new Vector2(25, 0),
            particleTemplate = () => Effects.Sparkle(130),
        });
        (tile.highlight.Alpha, tile.shade.Alpha, tile.hintGlow.IsActive) = (0, 0, false);
        return tile;
    }
}
