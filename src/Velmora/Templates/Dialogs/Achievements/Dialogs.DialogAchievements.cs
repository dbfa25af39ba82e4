/*
 * Builds the paged list of achievements and, by a separate call, the cell for one of them. The
 * view receives a page factory rather than finished pages, so it can make as many grids as it
 * needs and put cells into them.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    /// <summary>
    /// Bound to the grid below: 2 columns of 5 rows. Their height is 5 * 180 + 4 * 18 + 2 * 24 =
    /// 1020, just what Pages is given, so a change to one needs the others.
    /// </summary>
    public const int AchievementsPerPage = 10;

    public static Views.DialogAchievements AchievementList() =>
        Skin.Dialog<Views.DialogAchievements>("dialog_achievements", 2400, (view, body) =>
        {
            body.Title("ACHIEVEMENTS_TITLE");
            view.ScrollSnap = body.Pages(1020);
            view.pagePrefab = () => new Node("container").Add(new GridLayout
            {
                CellSize = new Vector2(920, 180),
                LineLength = 2,
                Spacing = new Vector2(24, 18),
                Padding = new Insets(24),
                Alignment = Anchor.Top,
            });
            var footer = body.OnFrame();
            view.label = footer.Text("ACHIEVEMENTS_COUNT", TextRole.Heading, 54, Anchor.Left)
                .Dock(Anchor.BottomLeft, 250, 68).Sized(780, 80);
            body.CloseCorner();
        });

    public static Views.AchievementItem AchievementCell()
    {
        var cell = new Node("achievement");
        cell.Panel("card");
        cell.Add(new UIScaleOnStart(cell) { onStart = false });
        return cell.Add(new Views.AchievementItem
        {
            icon = cell.Frame("icon").At(104, 0, Anchor.Left).Sized(180, 180),
            description = cell.Text(null, TextRole.Body, 46, Anchor.Left).Stretch(new Insets(216, 12, 24, 12)),
            alpha = 0.55f,
        });
    }
}
