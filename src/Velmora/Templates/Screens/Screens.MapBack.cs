/*
 * Builds the map of the states that lies behind the menus. Each entry of the StateMap resource
 * becomes a piece, a shadow and a label, gathered into a USState that is added to the USStates
 * view. The MapBack view then takes that collection, with a tinted overlay and the timings, and
 * goes to its controller.
 */
using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    public static void MapBack(Node scene)
    {
        var screen = scene.Screen("map of the states", Layers.Backdrop);
        screen.Backdrop("Menu/sea");
        var states = screen.AddChild("states").Stretch().Add(new Views.USStates());
        // The parts are grouped by kind and not by state, so that no state's shadow lies over a
        // neighbour's piece and no piece hides a label.
        var (shadows, pieces, labels) = (states.Node.AddChild("shadows"), states.Node.AddChild("pieces"), states.Node.AddChild("labels"));
        foreach (var (name, code, position, labelPosition) in Engine.Current.Resources.Require<StateMap>(StateMap.ResourcePath).Pieces)
        {
            var piece = pieces.Picture($"States/{code}_state", name).At(position.X, position.Y).Node;
            var label = labels.Text(null, TextRole.Display, 30).At(labelPosition.X, labelPosition.Y).Sized(80, 44);
            label.Text = code;
            // The normal picture is a child of the piece and needs no place of its own. The shadow
            // hangs in another group, so it must repeat the piece's position to stay aligned.
            states.States.Add(piece.Add(new Views.USState
            {
                normal = piece.Picture($"States/{code}_normal"),
                shadow = shadows.Picture($"States/{code}_shadow").At(position.X, position.Y),
                label = label,
                inActiveAlpha = 0.7f,
            }));
        }

        var view = screen.Add(new Views.MapBack
        {
            usStates = states,
            overlay = screen.Fill(Color.Hex(0x0a3448, 0.2f)),
            overlayDuration = 0.4f,
            fadeInDuration = 0.02f,
            startDelay = 0.02f,
            scaleInDelay = 0.002f,
            scaleInDuration = 0.2f,

            // A state is marked only once it has popped in, or its punch would swell from a part of its size and end there.
            waitDuration = 0.12f,
            ease = Ease.Linear,
            scaleActive = new Vector2(0.35f),
        });
        scene.Controller(new Controllers.MapBack { mapBackView = view });
    }
}
