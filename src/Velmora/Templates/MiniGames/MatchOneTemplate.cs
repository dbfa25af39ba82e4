using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.MiniGames.MatchOne;
using static Brindlecove.Velmora.Templates.GardenParts;
using Item = Brindlecove.Velmora.MiniGames.MatchOne.Item;

namespace Brindlecove.Velmora.Templates;

public static class MatchOneTemplate
{
    private const string Art = "MiniGames/MatchOne";
    private const int Targets = 3;

    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.MatchOne>(scene, "GAMEMODE_MATCHONE");
        var (view, side, bed) = (frame.View, frame.Board.SideBoard("MATCHONE_FIND"), frame.Board.Bed());
        view.panelTiles = frame.Counters.Counter("tiles", "MATCHONE_TILES");
        view.MatchPanels.AddRange(Enumerable.Range(0, Targets).Select(_ => TargetPanel(side)));
        scene.Controller(new Controllers.MatchOne
        {
            matchOneView = view,
            layout = Engine.Current.Resources.Require<MatchOneLayout>($"{Art}/matchone_00"),
            grid = bed.AddChild("ground").Add(new MatchOneGrid { tileTemplate = Ground, tileSize = new Vector2(Cell), room = Room }),
            board = bed.AddChild("items"),
            itemTemplate = Item,
            itemFoundEffect = () => Effects.Sparkle(Cell * 0.7f),
            missClickEffect = Miss,
            matchScore = 200,
            clearScore = 800,
            speedBonus = 200,
            fadeOutDuration = 0.2f,
            fadeInDuration = 0.2f,
            dropDuration = 0.36f,
            dropDelay = 0.03f,
            easing = Ease.OutBounce,
        });
    }

    private static Views.PanelMatchOne TargetPanel(Node side)
    {
        var card = side.AddChild("target").Sized(CardWidth, 300);
        card.Panel("card");
        return card.Add(new Views.PanelMatchOne(card.Frame("picture").Stretch(new Insets(12))));
    }

    private static Tile Ground()
    {
        var node = new Node("tile").Sized(Cell, Cell);
        var tile = node.Add(new Tile
        {
            frame = node.CellFrame(),
            clearRenderer = Layer("meadow", Looks($"{Art}/meadow", 3)),
            tileRenderer = Layer("sand", Looks($"{Art}/sand", 3)),
            grassRenderer = Layer("grass", Engine.Current.Random.Next(4) switch { 0 => GrassEdges(), 1 => Grasses(), _ => null }),
            fadeOutDuration = 0.45f,
        });
        return tile;

        Image Layer(string name, SpriteList? looks)
        {
            var image = node.Frame(name);
            image.Sprite = looks?.GetRandomSprite();
            return image;
        }
    }

    private static Item Item()
    {
        var node = new Node("item").Sized(Cell, Cell);
        node.Add(new BoxCollider());
        var glow = node.HintGlow();
        (glow.SortingOrder, glow.Require<Image>().Wash) = (1, Color.Hex(0x18c0ff));
        return node.Add(new Item
        {
            hintGlow = glow,
            highlightRenderer = node.Frame("highlight").Stretch(new Insets(-12)),
            itemRenderer = node.Frame("picture").Stretch(new Insets(5)),
            punchScale = new Vector2(0.5f),
            punchDuration = 0.6f,
            fadeInDuration = 0.2f,
            fadeOutDuration = 0.22f,
            highlightDuration = 0.45f,
        });
    }

    private static Image Miss()
    {
        var cross = new Node("miss").Sized(Cell * 0.8f, Cell * 0.8f).Add(new Image { Sprite = Sprite.At($"{Art}/miss") });
        cross.Node.ScaleTo(1, 0.15f).From(new Vector2(0.4f)).SetEase(Ease.OutBack);
        cross.FadeTo(0, 0.25f).SetDelay(0.3f).OnComplete(cross.Node.Destroy);
        return cross;
    }
}
