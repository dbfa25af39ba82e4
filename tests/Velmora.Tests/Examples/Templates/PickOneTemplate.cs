/*
 * Builds the pickone scene, the frame first and the controller last, since the controller is
 * handed the frame's view. The row stays empty until the controller's OnStarted calls Choice for
 * each button.
 */
using Brindlecove.Velmora.Templates;
using Brindlecove.Velmora.UI;
using Velmora.Tests.Examples.MiniGames.PickOne;

namespace Velmora.Tests.Examples.Templates;

public static class PickOneTemplate
{
    public static void Build(Node scene)
    {
        var frame = new MiniGameFrame<Views.PickOne>(scene, "GAMEMODE_PICKONE");
        frame.View.row = frame.Board.Row(60, name: "choices");
        frame.Instruct("PICKONE_INSTRUCT");
        scene.Controller(new Controllers.PickOne
        {
            pickOneView = frame.View,
            layout = Engine.Current.Resources.Require<PickOneLayout>("MiniGames/PickOne/pickone_00"),
            choicePrefab = Choice,
            winScore = 3000,
            missPenalty = 1000,
        });
    }

    // Named from 1, as they read.
    private static (UIButtonContainer Button, Node Glow) Choice(Node row, int index)
    {
        // No text is passed here, because the label is a bare number that is set next: index 0
        // reads 1.
        var button = row.Button($"choice {index + 1}", null, ButtonLook.Teal, 240);
        button.Label!.Text = $"{index + 1}";
        return (button, button.Node.HintGlow());
    }
}
