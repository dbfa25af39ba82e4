/*
 * Builds the bonus map on the shared card map: it sets the title, adds a progress bar with a
 * total, and hands the view and a card factory to the controller.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Screens
{
    public static void BonusMap(Node scene)
    {
        var view = CardMap<Views.BonusMap>(scene, "bonus_map_layout", "BONUS_SCORE", out var title);
        title.Term = "MENU_BONUS";
        view.progress = view.panelBottom.Cluster(Anchor.Right).ProgressBar("played", 680, 76);
        // Sits on the bar's parent, which also holds the total, so one alpha covers both.
        view.progressCanvasGroup = view.progress.Node.Parent!.Add(new CanvasGroup());
        view.totalLevels = view.progress.Node.Parent.Text(null, TextRole.Display, 48);
        (view.progressFadeInDuration, view.fillDuration, view.updateDuration) = (0.4f, 0.8f, 0.8f);
        scene.Controller(new Controllers.BonusMap { mapView = view, cardPrefab = MiniGameCard });
    }
}
