using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    public static void Finale(Node scene)
    {
        var screen = scene.Screen("quiz", Layers.Screen);
        var board = screen.AddChild("board").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y - 2 * Hud.BarHeight);
        var view = screen.Add(new Views.Finale { boardGroup = board.Add(new CanvasGroup()), duration = 0.35f });

        view.questionFrame = board.AddChild("picture").Sized(1060, 740).At(-590, 215);
        view.questionFrame.Rotation = 2;
        view.questionFrame.Panel("card");
        view.questionImage = view.questionFrame.Frame("image", ImageFit.Cover).Stretch(new Insets(30));

        view.questionPanel = board.AddChild("question").Sized(1120, 660).At(560, 200);
        view.questionPanel.Panel("dialog");
        view.questionLabel = view.questionPanel.Text(null, TextRole.Heading, 80).Stretch(new Insets(100, 110, 100, 80));
        view.questionPanel.Picture("Finale/seal").At(0, 0, Anchor.Top);
        view.answers = [.. Enumerable.Range(0, 4).Select(Answer)];

        view.panelTop = screen.Bar(MoveDirection.Top);
        view.menuButtonContainer = view.panelTop.Cluster(Anchor.Left).IconButton("menu", "menu", ButtonLook.Wood, 112);
        view.panelTop.Node.Text("MENU_FINALE", TextRole.Display, 72).At(0, 4).Sized(1500, 110);
        view.panelBottom = screen.Bar(MoveDirection.Bottom);
        var counters = view.panelBottom.Cluster(Anchor.Left);
        view.panelScore = counters.Counter("score", "SCORE", 380);
        view.panelQuestions = counters.Counter<Views.PanelFinale>("questions", "FINALE_QUESTION");
        view.panelCorrect = counters.Counter<Views.PanelFinale>("answered", "FINALE_ANSWERED");
        view.hintButtonContainer = view.panelBottom.Cluster(Anchor.Right).IconButton("hint", "bulb", ButtonLook.Brass, 132);
        view.hintStopWatch = view.hintButtonContainer.StopWatch();

        scene.Controller(new Controllers.Finale
        {
            finaleView = view,
            popupMiniGame = () => Hud.Popup().At(0, 480),
            popupDelay = 0.25f,
            scoreCorrect = 5000,
            scoreInCorrect = -2500,
            hintTimer = 30,
            questionInfos = Engine.Current.Resources.Load<FinaleQuestions>(FinaleQuestions.ResourcePath)?.Questions ?? [],
        });

        Views.FinaleAnswer Answer(int index)
        {
            var answer = board.AddChild("answer").At(index % 2 * 1140 - 570, -310 - index / 2 * 200);
            var button = answer.Button("button", null, ButtonLook.Teal, 820);
            button.Node.Scale = new Vector2(1.3f);
            button.Label!.Stretch(new Insets(120, 8, 120, 18));
            return answer.Add(new Views.FinaleAnswer { buttonContainer = button, rightMark = Mark("right"), wrongMark = Mark("wrong") });

            Node Mark(string kind) => button.Node.Picture($"Map/{kind}").Sized(100, 100).At(70, 2, Anchor.Left).Node;
        }
    }
}
