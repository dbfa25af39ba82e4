/*
 * Holds the shared frame and building blocks of the scene notices. SceneNotice sets the title and
 * scene name, lets the caller's fill add the middle part, and ends with a row of buttons. AllFound
 * builds on News, which in turn builds on Well, and both return the panel together with its detail
 * label so that callers can hand them to their view.
 */
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    private static TView SceneNotice<TView>(string name, string title, Action<TView, Node> fill, Action<TView, Node>? addButtons = null)
        where TView : DialogAllFoundBase, new() => Skin.Dialog<TView>(name, 1640, (view, body) =>
        {
            body.Title(title);
            view.sceneName = body.Paragraph(size: 58);
            fill(view, body);
            var buttons = body.Row(48);
            // Runs before the continue button is added, so extra buttons stand ahead of it; with
            // null, continue is the only one.
            addButtons?.Invoke(view, buttons);
            buttons.Button("continue", "BTN_CONTINUE", ButtonLook.Green).Closes();
        });

    private static (Node Panel, Label Detail) AllFound(Node body, string kind)
    {
        // The kind gives both picture and texts: "shield" leads to NOTICE_SHIELDS_FOUND and
        // NOTICE_SHIELDS_GOAL, so a new kind needs all of them.
        var term = $"NOTICE_{kind.ToUpperInvariant()}S";
        var news = News(body, $"Characters/{kind}", $"{term}_FOUND", $"{term}_GOAL");
        news.Panel.Picture("Map/right").Sized(84, 84).At(200, -58, Anchor.Left);
        return news;
    }

    /// <summary>A picture beside a headline, with a line of detail under that.</summary>
    private static (Node Panel, Label Detail) News(Node body, string picture, string headline, string detail)
    {
        var panel = Well(body, "news", 240);
        panel.Picture(picture).Sized(190, 190).At(140, 0, Anchor.Left);
        // Starting at 290 with a width 320 less than the body leaves 30 free on the right, and
        // clears the picture, which ends at 235.
        var lines = panel.Column(body.Width - 320, 6).Dock(Anchor.Left, 290);
        lines.Text(headline, TextRole.Heading, 58, Anchor.Left).At(0, 0).Sized(lines.Width, 72);
        return (panel, lines.Paragraph(detail, 44, Anchor.Left));
    }

    private static Node Well(Node column, string name, float height)
    {
        var well = column.AddChild(name).Sized(column.Width, height);
        well.Panel("well");
        return well;
    }
}
