/*
 * Builds the goal dialog of the match-three game: a column with a text and a row of targets, then
 * a second text and a closing play button.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogMatchThreeGoal MatchThreeGoal() =>
        Skin.Dialog<Views.DialogMatchThreeGoal>("dialog_match3_goal", 1560, (view, body) =>
        {
            body.Title("MATCH3_YOUR_GOAL");
            var goal = body.Column(body.Width, 40, name: "goal");
            // Fetches the layout the column already has, giving the view access to its settings.
            view.goalArea = goal.Require<StackLayout>();
            view.top = goal.Paragraph(size: 62);
            view.targetRow = goal.Row(24);
            view.targetPanels.AddRange(Match3Template.TargetPanels(view.targetRow));
            view.bottom = body.Paragraph(size: 62).Tinted(Palette.Red);
            body.Button("play", "BTN_PLAY", ButtonLook.Green, icon: "play").Closes();
        });
}
