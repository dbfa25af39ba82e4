using Brindlecove.Velmora.MiniGames.MemoryMatch;
using MemoryTile = Brindlecove.Velmora.MiniGames.MemoryMatch.Tile;

namespace Brindlecove.Velmora.Templates;

public static class MemoryMatchTemplate
{
    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.MemoryMatch>(scene, titleTerm: null);
        var view = frame.View;
        (view.grid, view.title) = (frame.Board.AddChild("grid"), frame.Title);
        view.grid.AddChild("table").Stretch(new Insets(-76)).Panel("felt");
        view.panelRemain = frame.Counters.Counter("pairs", "MEMORY_PAIRS_LEFT");
        view.description = frame.Instruct(null);
        scene.Controller(new Controllers.MemoryMatch
        {
            memoryMatchView = view,
            layout = Engine.Current.Resources.Require<MemoryMatchLayout>("MiniGames/MemoryMatch/memorymatch_00"),
            tilePrefab = Tile,
            revealDuration = 0.7f,
            flipDuration = 0.28f,
            fadeInDuration = 0.3f,
            fadeInDelay = (0, 0.5f),
            matchScore = 1000,
        });
    }

    private static MemoryTile Tile()
    {
        var node = new Node("tile");
        node.Add(new Image { IsPointerTarget = true });
        var (face, back) = (node.AddChild("face").Stretch(), node.AddChild("back").Stretch());
        face.Panel("card");
        back.Picture("MiniGames/MemoryMatch/back").Stretch(new Insets(-Skin.ShadowMargin));
        back.Frame("emblem").Stretch(new Insets(30)).Sprite = Sprite.At("MiniGames/MemoryMatch/emblem");
        return node.Add(new MemoryTile
        {
            face = face,
            back = back,
            picture = face.Frame("picture").Stretch(new Insets(22)),
            hint = node.HintGlow(),
            labelIndex = node.Text(null, TextRole.Display),
            scale = new Vector2(1.05f),
            flipScale = new Vector2(0.02f, 1.1f),
            scaleDuration = 0.12f,
            easing = Ease.OutQuad,
        });
    }
}
