using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Templates;

/// <summary>The templates of the scenes, by name.</summary>
public static class SceneTemplates
{
    public static Action<Node>? Find(string name) => name switch
    {
        SceneNames.StartUp => scene => scene.Add(new StartUp()),
        SceneNames.Splash => Screens.Splash,
        SceneNames.Main => MainScene,
        SceneNames.Title => Screens.Title,
        SceneNames.MapBack => Screens.MapBack,
        SceneNames.MainMenu => Screens.MainMenu,
        SceneNames.Map => Screens.Map,
        SceneNames.BonusMap => Screens.BonusMap,
        SceneNames.Finale => Screens.Finale,
        SceneNames.Greetings => Screens.Greetings,
        SceneNames.Postcard => Screens.Postcard,
        "spotTheDifference" => SpotTheDifferenceTemplate.Build,
        "tileSlide" => SlidingTemplates.Tiles,
        "blockSlide" => SlidingTemplates.Blocks,
        "tileSwap" => TileGridTemplates.Swap,
        "tileRotation" => TileGridTemplates.Rotation,
        "tileNeighbour" => TileGridTemplates.Neighbour,
        "memoryMatch" => MemoryMatchTemplate.Build,
        "solitaire" => CardGameTemplates.Solitaire,
        "solitaireMatch" => CardGameTemplates.SolitaireMatch,
        "wordSearch" => WordSearchTemplate.Build,
        "jigsaw" => JigsawTemplate.Build,
        "match3" => Match3Template.Build,
        "mahjong" => MahjongTemplate.Build,
        "matchOne" => MatchOneTemplate.Build,
        _ => LevelTemplate.For(name),
    };

    // It applies the stored mute flags, and so needs the player's settings however the run began.
    private static void MainScene(Node scene)
    {
        scene.Add(new AppStart());
        scene.Add(new Main());
    }
}
