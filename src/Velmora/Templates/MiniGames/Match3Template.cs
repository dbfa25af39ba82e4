/*
 * Builds the match-3 scene and the pieces it is played with. Build fills the side board with
 * goals, lays the floor grid and two layers above it, and gives the controller these nodes, the
 * timings and a set of factory methods for cells, tiles, locks, hints and effects. Animated pieces
 * follow one pattern: the component is made first, then its clips are defined, because the clips
 * call back into it when they end. The controller and components choose when a clip plays; the
 * hint alone starts by itself.
 */
using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.MiniGames.Match3;
using static Brindlecove.Velmora.Templates.GardenParts;

namespace Brindlecove.Velmora.Templates;

public static partial class Match3Template
{
    /// <summary>
    /// The effects in the other half of this class use this folder too.
    /// </summary>
    private const string Art = "MiniGames/Match3";

    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.Match3>(scene, "GAMEMODE_MATCH3");
        GoalBoard(frame.Board.SideBoard("MATCH3_GOAL"), frame.View);
        var table = frame.Board.Bed();
        // The floor node and the controller share this one grid. Its tile size is the same Cell
        // that sizes the floor cells and tiles below, so they fit without gaps.
        var grid = new Match3Grid { cellTemplate = FloorCell, tileSize = new Vector2(Cell), room = Room };
        table.AddChild("floor").Add(grid);
        // The layers rise from the floor at the default order to tiles at 1 and overlay at 2.
        // Pre-fill and fill times are four frames at the target rate, about 0.067 seconds at 60
        // frames, so they change with that rate.
        scene.Controller(new Controllers.Match3
        {
            match3View = frame.View,
            layout = Engine.Current.Resources.Require<Match3Layout>($"{Art}/match3_01"),
            scoring = Engine.Current.Resources.Require<Scoring>($"{Art}/scoring"),
            match3Grid = grid,
            tileLayer = table.AddChild(new Node("tiles") { SortingOrder = 1 }),
            overlay = table.AddChild(new Node("overlay") { SortingOrder = 2 }),
            boardTileTemplate = Tile,
            frozenLockTemplate = Ice,
            bubbleLockTileTemplate = Slick,
            hintTemplate = HintMarker,
            popupMiniGame = Hud.Popup,
            tileClearingFx = TileBurst,
            powerUpClearingFx = Flash,
            lineClearFx = Comet,
            areaClearFx = BlastWave,
            bombClearFx = Charge,
            lightingFx = Bolt,
            ensureNoMatches = true,
            ensureNoMatchesAttempts = 20,
            swapTime = 0.16f,
            swapDelayTime = 0.1f,
            swapEasing = Ease.InOutQuad,
            preFillTime = 4f / Clock.TargetFrameRate,
            fillTime = 4f / Clock.TargetFrameRate,
            fillEasing = Ease.Linear,
            fadeOut = 0.5f,
            clearDelayTime = 0.045f,
            bombDelay = 0.35f,
            bombLightingDelay = 0.12f,
            bombSize = 1,
            blastWaveSize = 2,
        });
    }

    /// <summary>A panel for each tile target that a level may have, and a last one for the grey cells.</summary>
    public static List<Views.PanelMatch3> TargetPanels(Node parent) =>
        [.. Enumerable.Range(0, Match3Layout.MaxTileTargets + 1).Select(_ => TargetPanel(parent))];

    private static Views.PanelMatch3 TargetPanel(Node parent)
    {
        var panel = parent.AddChild("target").Sized(CardWidth, 170);
        panel.Panel("card");
        var picture = panel.Picture($"{Art}/stone_0", "picture").Sized(136, 136).At(86, 0, Anchor.Left);
        // Starts at 164, just past the picture, which is centred at 86 and ends at 86 + 68 = 154.
        var count = panel.Text(null, TextRole.Heading, 92).Stretch(new Insets(164, 10, 14, 10));
        count.Wraps = false;
        // Centred 82 from the right edge, the disc covers 163 to 313 of the 320 width, the same
        // place as the count.
        var done = panel.Picture("Skin/round_green", "done").Sized(150, 150).At(-82, 0, Anchor.Right).Node;
        done.Icon("check", 76).At(0, 3);
        return panel.Add(new Views.PanelMatch3(picture, done) { countLabel = count, updateDuration = 0.25f });
    }

    /// <summary>
    /// The side board stacks its children in the order they are added: the heading is there
    /// already, then come the targets, the score and the moves. Panels are appended to the view's
    /// list, so a second call would double them.
    /// </summary>
    private static void GoalBoard(Node board, Views.Match3 view)
    {
        view.TargetPanels.AddRange(TargetPanels(board));
        view.panelTargetScore = Figure("target score", "MATCH3_TARGET_SCORE", 76);
        view.panelMoves = Figure("moves", "MOVES", 116);

        Views.PanelMiniGame Figure(string name, string term, float size)
        {
            // The height follows the font size: 76 gives a card of 170, and 116 one of 210. The
            // insets below then leave 58 for the heading and size + 26 for the figure, whatever
            // the size.
            var card = board.AddChild(name).Sized(CardWidth, size + 94);
            card.Panel("card");
            card.Text(term, TextRole.Heading, 44).Tinted(Palette.Red).Stretch(new Insets(14, 10, 14, size + 26));
            var figure = card.Text(null, TextRole.Heading, size).Stretch(new Insets(14, 60, 14, 8));
            figure.Wraps = false;
            return card.Add(new Views.PanelMiniGame { countLabel = figure });
        }
    }

    private static GridTile FloorCell()
    {
        var cell = new Node("cell").Sized(Cell, Cell);
        // Made apart from the frame so that the tile can hold the shadow itself. CellFrame is
        // therefore told to leave it out, or the cell would have two.
        var shadow = cell.CellShadow();
        return cell.Add(new GridTile
        {
            shadowRenderer = shadow,
            frame = cell.CellFrame(hasShadow: false),
            floorRenderer = cell.Frame("floor"),
            grassEdgeRenderer = cell.Frame("grass edge"),
            grassRenderer = cell.Frame("grass"),
            blockSprite = Sprite.At($"{Art}/block"),
            normalSpriteList = Looks($"{Art}/soil", 3),
            filledSpriteList = Looks($"{Art}/stone", 3),
            grassEdgeSpriteList = GrassEdges(),
            grassSpriteList = Grasses(),
            oddTint = Color.Hex(0xd2d6d2),
        });
    }

    /// <summary>
    /// The root carries the collider and canvas group; everything drawn is under the body.
    /// Animations scale the body, so the collider on the root keeps its size while a tile pops or
    /// bursts.
    /// </summary>
    private static BoardTile Tile()
    {
        var node = new Node("tile").Sized(Cell, Cell);
        node.Add(new BoxCollider());
        node.Add(new CanvasGroup());
        var body = node.AddChild("body").Stretch();
        // Made before the glow and the picture. These marks, like the glow and arrows, start
        // inactive, and the clips below do not activate them.
        var (bomb, shock) = (body.Picture($"{Art}/bomb").Sized(186, 186).Node, body.Picture($"{Art}/shock").Sized(190, 190).Node);
        var glow = body.Frame("glow").Stretch(new Insets(-18));
        var picture = body.Frame("picture").Stretch(new Insets(2));
        var arrows = body.AddChild("arrows");
        (bomb.IsActive, shock.IsActive, glow.Node.IsActive, arrows.IsActive) = (false, false, false, false);
        // Must exist before the clips are defined, since "clear" calls its methods.
        var tile = node.Add(new BoardTile
        {
            anim = node.Add(new Animator()),
            tilePicture = picture,
            glowPicture = glow,
            bombLook = bomb,
            shockLook = shock,
            arrows = arrows.Add(new DirectionalBomb(Arrow(-1, 0), Arrow(1, 0), Arrow(0, 1), Arrow(0, -1))),
            shineDuration = 1.6f,
            landPunch = new Vector2(0.1f, -0.12f),
            landDuration = 0.2f,
        });
        // Event times are fractions of the clip, so in the 0.24 seconds of "clear",
        // OnClearingEvent comes at about 0.1 and OnCleared at the end. The burst follows 1 + 2t -
        // 3t²: it peaks at 1.33 when t is a third and reaches 0 at 1, so the first event falls
        // just after the peak.
        tile.anim
            .Define("powerup_appear", Appear(arrows, turnTime: null, pictureScale: 0.9f))
            .Define("bomb_appear", Appear(bomb, turnTime: 9, pictureScale: 0.78f))
            .Define("shock_appear", Appear(shock, turnTime: 3, pictureScale: 0.74f))
            .Define("clear", new AnimationState(0.24f, Burst, (0.4f, tile.OnClearingEvent), (1, tile.OnCleared)));
        return tile;

        // Takes a direction of length 1: (0, 1) puts the arrow 56 along y and turns it to that
        // direction's angle.
        Node Arrow(int x, int y)
        {
            var arrow = arrows.Picture($"{Art}/arrow").Sized(58, 84).At(x * 56, y * 56).Node;
            arrow.Rotation = new Vector2(x, y).ToAngle();
            return arrow;
        }

        // The tile pops, and from then on its mark keeps turning or beating.
        AnimationState Appear(Node mark, float? turnTime, float pictureScale) => new(
            0.35f,
            t => body.Scale = new Vector2(1 + 0.45f * MathF.Sin(t * MathF.PI)),
            (0, () =>
            {
                // Set from Cell rather than from the present size, so replaying a clip does not
                // shrink the picture again. For a bomb this is 150 * 0.78 = 117, with a glow of
                // 146.25.
                picture.Node.Size = new Vector2(Cell * pictureScale);
                glow.Node.Size = picture.Node.Size * 1.25f;
                // The tweens below never end, so without this a second play would leave the old
                // one running against the new.
                mark.KillTweens();
                _ = turnTime is { } time
                    ? mark.RotateTo(360, time).From(0).SetEase(Ease.Linear).SetLoops(Tween.Forever)
                    : mark.ScaleTo(1.12f, 0.45f).From(Vector2.One).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
            }
        ));

        // It swells, and then shrinks to nothing as it turns white.
        void Burst(float t) => (body.Scale, picture.Wash) = (new Vector2(1 + 2 * t - 3 * t * t), Color.White.WithAlpha(t));
    }

    private static FrozenLockTile Ice()
    {
        var node = new Node("ice").Sized(Cell, Cell);
        var (picture, anim) = (node.Frame("picture"), node.Add(new Animator()));
        // Takes the animator, and is made before "unlock" is defined because that clip ends by
        // calling OnClear.
        var ice = node.Add(new FrozenLockTile(anim, Looks($"{Art}/ice", 2)) { lockRenderer = picture });
        anim.Define("unlock", new AnimationState(0.3f, Melt, (1, ice.OnClear)));
        return ice;

        // Grows to one and a half times its size while fading out completely.
        void Melt(float t) => (node.Scale, picture.Alpha) = (new Vector2(1 + t / 2), 1 - t);
    }

    private static BubbleLockTile Slick()
    {
        var node = new Node("slick");
        // Has no animator: the lock gets a fade time instead of a clip.
        return node.Add(new BubbleLockTile(fadeOutDuration: 0.3f) { lockRenderer = node.Picture($"{Art}/slick") });
    }

    private static Hint HintMarker()
    {
        // Two cells wide and one high, to cover a pair of neighbours side by side.
        var node = new Node("hint marker").Sized(2 * Cell, Cell);
        var (group, anim) = (node.Add(new CanvasGroup()), node.Add(new Animator()));
        node.Panel("glow");
        var arrow = node.Picture($"{Art}/swap").Sized(130, 72).Node;
        var hint = node.Add(new Hint(anim));
        // The sine is 0 at both ends of the loop, so the arrow swings 16 to each side without a
        // jump. "hint_clear" fades the whole group and then calls OnClearEvent. Play comes last
        // because "hint" must be defined first.
        anim.Define("hint", new AnimationState(1, t => arrow.At(16 * MathF.Sin(t * MathF.Tau), 0)) { Loops = true })
            .Define("hint_clear", new AnimationState(0.2f, t => group.Alpha = 1 - t, (1, hint.OnClearEvent)))
            .Play("hint");
        return hint;
    }
}
