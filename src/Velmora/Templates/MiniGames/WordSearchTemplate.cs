using Brindlecove.Velmora.MiniGames.WordSearch;

namespace Brindlecove.Velmora.Templates;

public static class WordSearchTemplate
{
    private const string Folder = "MiniGames/WordSearch";
    private const float TileSize = 128;

    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.WordSearch>(scene, "GAMEMODE_WORDSEARCH");
        var view = frame.View;
        view.table = frame.Board.AddChild("table").At(-395, 0);
        view.table.AddChild("frame").Stretch(new Insets(-44)).Panel("board");
        view.board = view.table.AddChild("layers");
        (view.grid, view.lines, view.tiles) = (view.board.AddChild("grid"), view.board.AddChild("lines"), view.board.AddChild("tiles"));
        (view.gridCanvasGroup, view.gridArea, view.fadeInDuration) = (view.table.Add(new CanvasGroup()), new Vector2(1620, 1170), 0.4f);

        var sheet = frame.Board.AddChild("word list").Sized(720, 1250).At(880, 0);
        sheet.Panel("card");
        sheet.Picture($"{Folder}/list_trim").Stretch();
        view.wordListCanvasGroup = sheet.Add(new CanvasGroup());
        view.wordListScroller = sheet.Scroller("words", Axis.Horizontal).Sized(660, 1040).At(0, 20).Node.Add(new WordListScroller
        {
            cellSize = new Vector2(650, 86),
            prevButtonContainer = sheet.IconButton("previous words", "left", size: 96).At(-200, 74, Anchor.Bottom).GreysOut(),
            nextButtonContainer = sheet.IconButton("next words", "right", size: 96).At(200, 74, Anchor.Bottom).GreysOut(),
            pagination = sheet.Row(16).At(0, 74, Anchor.Bottom),
            bulletTemplate = () => new Node("bullet").Sized(40, 40).Add(new Image { Sprite = Sprite.At($"{Folder}/bullet") }),
            currentBullet = Sprite.At($"{Folder}/bullet_on"),
        });
        view.panelWords = frame.Counters.Counter("words", "WORDSEARCH_WORDS_LEFT");
        view.panelBottom.Node.Text("WORDSEARCH_RULE", TextRole.Caption, 46).At(280, 0).Sized(1440, 120);

        scene.Controller(new Controllers.WordSearch
        {
            wordSearchView = view,
            wordList = Engine.Current.Resources.Require<WordList>($"{Folder}/wordlist_00"),
            characterSet = Engine.Current.Resources.Require<CharacterSet>($"{Folder}/character_set01"),
            gridTileTemplate = GridTile,
            characterTileTemplate = CharacterTile,
            panelWordTemplate = PanelWord,
            gridMeshTemplate = () => Line(TileSize * 0.94f, 0.75f),
            gridMeshFoundTemplate = () => Line(TileSize * 0.78f, 0.45f),
            foundColors = [.. new uint[] { 0xf0603c, 0x25b0b0, 0x6cbc38, 0xb468d8, 0x4590f0, 0xf06ca0 }.Select(rgb => Color.Hex(rgb))],
            tileSize = TileSize,
            foundScore = 4500,
            maxWords = 16,
        });
    }

    private static GridTile GridTile()
    {
        var node = new Node("cell").Sized(TileSize, TileSize);

        // Round, so that a diagonal drag does not brush the cells beside it.
        node.Add(new CircleCollider(TileSize * 0.52f));
        node.Picture($"{Folder}/tile");
        return node.Add(new GridTile
        {
            found = node.Picture($"{Folder}/found").Hidden(),
            highlight = node.Picture($"{Folder}/hover").Hidden(),
            highlightDuration = 0.5f,
            fadeDuration = 0.3f,
        });
    }

    private static CharacterTile CharacterTile()
    {
        var node = new Node("letter").Sized(TileSize, TileSize);
        var (character, highlight) = (node.Frame("character"), node.Frame("highlight").Hidden());
        return node.Add(new CharacterTile { character = character, highlight = highlight, highlightDuration = 0.45f });
    }

    private static GridMesh Line(float thickness, float opacity)
    {
        var node = new Node("line").Sized(thickness, thickness);
        var (fill, stroke) = (node.Fill(Palette.Brass.WithAlpha(opacity), thickness), node.Fill(Palette.Red, thickness));
        stroke.StrokeWidth = 6;
        return node.Add(new GridMesh { fill = fill, stroke = stroke });
    }

    private static PanelWord PanelWord()
    {
        var node = new Node("word");
        var stroke = node.Picture($"{Folder}/strike");
        (stroke.Fit, stroke.FillMethod, stroke.FillAmount) = (ImageFit.Stretch, FillMethod.Horizontal, 0);
        return node.Add(new PanelWord { stroke = stroke, size = 92, pitch = 51, duration = 0.4f, foundAlpha = 0.35f });
    }

    private static Image Hidden(this Image image)
    {
        image.Node.IsActive = false;
        return image;
    }
}
