/*
 * Builds the dialog shown after a level: glowing rays behind the frame, three bonus tiles, earlier
 * and current time and score, a total, and two rows of found items. FillSceneComplete adds the
 * parts from top to bottom, and BonusTile and ResultIcons make the repeated pieces. The labels
 * start without results; they, the icons and the animation timings go to the view, which is to
 * fill them in.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSceneComplete SceneComplete() =>
        Skin.Dialog<Views.DialogSceneComplete>("dialog_scene_complete", 1860, FillSceneComplete);

    private static void FillSceneComplete(Views.DialogSceneComplete view, Node body)
    {
        body.Title("LEVEL_COMPLETE");
        var trim = body.OnFrame();
        // First among its siblings, so the rays are drawn behind the rest of the frame.
        trim.SiblingIndex = 0;

        // These rays glow and do not turn: turning a picture as large as the screen is too slow without a graphics card.
        var rays = trim.Picture("Effects/rays").Sized(2800, 1900).Tinted(Palette.Brass.WithAlpha(0.3f));
        rays.Fit = ImageFit.Stretch;
        // Yoyo runs the fade back from 0.7 to 0.3 before repeating, so one pulse takes 3.2 seconds
        // and has no sudden drop.
        rays.FadeTo(0.7f, 1.6f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        view.raysFx = rays.Node;

        var bonuses = body.Row(24);
        view.hintBonus = BonusTile(bonuses, "LEVEL_HINT_BONUS", "Level/bulb");
        view.accuracyBonus = BonusTile(bonuses, "LEVEL_ACCURACY_BONUS", "Level/target");
        view.timeBonus = BonusTile(bonuses, "LEVEL_TIME_BONUS", "Level/clock");

        // Two columns share the row after its gap of 24: a body 1800 wide gives 888 each. The item
        // rows below reuse this width and so line up with the columns.
        var (records, half) = (body.Row(24), (body.Width - 24) / 2);
        var (times, scores) = (records.Column(half, 16), records.Column(half, 16));
        (view.timePrevious, view.timeNow) = (times.Figure("LEVEL_PREVIOUS_TIME", 54), times.Figure("TIME", 54));
        (view.scorePrevious, view.scoreNow) = (scores.Figure("RESULT_PREVIOUS_BEST", 54), scores.Figure("SCORE", 54));
        // The rosette hangs on the figure's own line, the label's parent. Time has it on the left
        // edge and score on the right, so both sit on the outer sides.
        view.newBestTime = view.timeNow.Node.Parent!.Rosette("NEW_BEST", 190).At(-84, 6, Anchor.Left);
        view.newBestScore = view.scoreNow.Node.Parent!.Rosette("NEW_BEST", 190).At(84, 6, Anchor.Right);
        view.totalScore = body.Figure("TOTAL_SCORE", 68).Tinted(Palette.Red);

        view.itemsPanel = body.Row(24, name: "items");
        view.specialItems = ResultIcons(view.itemsPanel, half, "Characters/shield", LevelTemplate.Shields, "LEVEL_ALL_SHIELDS");
        view.bonusItems = ResultIcons(view.itemsPanel, half, "Characters/robot", LevelTemplate.Robots, "LEVEL_ALL_ROBOTS");
        body.Button("continue", "BTN_CONTINUE", ButtonLook.Green).Closes();
        (view.updateDuration, view.updateDelay, view.easing) = (0.22f, 0.03f, Ease.Linear);
    }

    private static Label BonusTile(Node row, string term, string emblem)
    {
        // Three tiles and two gaps of 24 fill the row; another number of tiles or another spacing
        // needs a new 48 and 3.
        var tile = row.AddChild(term).Sized((row.Width - 48) / 3, 190);
        tile.Panel("card");
        tile.Picture(emblem).Sized(136, 136).At(92, 0, Anchor.Left);
        tile.Text(term, TextRole.Body, 42).Stretch(new Insets(166, 18, 16, 104));
        return tile.Text(null, TextRole.Heading, 76).Tinted(Palette.Teal).Stretch(new Insets(166, 80, 16, 16));
    }

    /// <summary>
    /// Makes count pairs of icons, with Empty and Filled in the same order, so one index reaches
    /// both pictures of an item.
    /// </summary>
    private static Views.DialogSceneComplete.IconRow ResultIcons(Node row, float width, string picture, int count, string allFoundTerm)
    {
        const float pitch = 140;
        var area = row.AddChild(allFoundTerm).Sized(width, 190);
        var allFound = area.Text(allFoundTerm, TextRole.Heading, 46).Tinted(Palette.Green).Stretch(new Insets(0, 140, 0, -10));
        var icons = new Views.DialogSceneComplete.IconRow([], [], allFound);
        for (var i = 0; i < count; i++)
        {
            // Centres the row for any count: five icons sit at -280, -140, 0, 140 and 280, four at
            // -210, -70, 70 and 210. Dividing by 2f matters, as whole-number division would shift
            // an even count.
            var empty = area.Picture(picture, "empty").Sized(140, 140).At((i - (count - 1) / 2f) * pitch, 24);
            empty.Wash = Color.Hex(0xdcc290);
            icons.Empty.Add(empty);
            // Being a child of the empty icon with the same size, the filled one covers it exactly
            // and moves with it.
            icons.Filled.Add(empty.Node.Picture(picture, "filled").Sized(140, 140));
        }

        return icons;
    }
}
