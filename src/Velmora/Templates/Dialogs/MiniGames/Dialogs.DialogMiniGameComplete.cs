/*
 * Builds the result dialog of a mini-game: a trophy, three score figures and a closing button,
 * with the confetti and counting settings handed to the view.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogMiniGameComplete MiniGameComplete() =>
        Skin.Dialog<Views.DialogMiniGameComplete>("dialog_minigame_complete", 1300, (view, body) =>
    {
        body.Title("MINIGAME_COMPLETE");
        body.Picture("Skin/trophy").Sized(240, 240);
        var figures = body.Column(body.Width, 20);
        view.scorePrevious = figures.Figure("RESULT_PREVIOUS_BEST");
        view.scoreNow = figures.Figure("SCORE");
        view.totalScore = figures.Figure("TOTAL_SCORE");
        // Attached to the line that holds the current score, so the rosette stays beside it
        // wherever the column puts it.
        view.newBestScore = view.scoreNow.Node.Parent!.Rosette("NEW_BEST").At(92, 10, Anchor.Right);
        body.Button("continue", "BTN_CONTINUE", ButtonLook.Green).Closes();
        (view.particlePrefab, view.updateDuration, view.updateDelay, view.easing) = (Effects.Confetti, 0.5f, 0.15f, Ease.Linear);
    });
}
