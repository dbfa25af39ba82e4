using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames.SpotTheDifference;

namespace Brindlecove.Velmora.Templates;

public static class SpotTheDifferenceTemplate
{
    private const string DefaultPicture = "maine";
    private const float SideSize = 1190;
    private const float SidePitch = 1262;

    /// <summary>In world units. It keeps the two copies out of each other's view, and out of the screen's.</summary>
    private const float CopyDistance = 64;

    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.SpotTheDifference>(scene, "GAMEMODE_STD");
        frame.View.panelMiniGame = frame.Counters.Counter("differences", "STD_LEFT");
        frame.Instruct("STD_GOAL");
        var (left, right) = (Side("left", -1), Side("right", 1));

        var region = frame.Board.AddChild("cursor region").Sized(SidePitch + SideSize, SideSize);
        region.Add(new BoxCollider());
        var cursor = region.Picture("MiniGames/Tiles/cursor").Node;
        cursor.IsActive = false;

        var resources = Engine.Current.Resources;
        scene.Controller(new Controllers.SpotTheDifference
        {
            stdView = frame.View,
            spotTheDifferenceCursorRegion = region.Add(new Views.SpotTheDifferenceCursorRegion { cursor = cursor, offset = SidePitch }),
            layout = resources.Require<SpotTheDifferenceLayout>("MiniGames/SpotTheDifference/std_00"),
            scenePrefab = () => PictureTemplate.Build(resources.Require<ScenePicture>($"{ScenePicture.Folder}/{DefaultPicture}")),
            leftSide = left,
            rightSide = right,
            foundFx = PictureEffects.ItemFound,
            hintEffect = () => PictureEffects.Hint(seconds: 7),
            itemScore = 5000,
            tolerance = 0.97f,
        });

        CameraView Side(string name, int sign)
        {
            var camera = scene.AddChild($"{name} camera").At(sign * CopyDistance, 0).Add(new Camera());
            var side = frame.Board.AddChild($"{name} side").At(sign * SidePitch / 2, 0).Sized(SideSize, SideSize);
            side.AddChild("frame").Stretch(new Insets(-29)).Panel("board");
            return side.AddChild("picture").Stretch().Add(new CameraView(camera) { CornerRadius = 10 });
        }
    }
}
