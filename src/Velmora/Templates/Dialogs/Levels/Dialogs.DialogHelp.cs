/*
 * Builds the help dialog from a bar of topics, a horizontal page scroller and a footer with paging
 * buttons. Help() makes the fixed parts and hands HelpTab and HelpPanel to the view as factories,
 * uncalled, so tabs and panels come into being only when those are invoked. HelpPanel lays the
 * pages of one topic side by side, each as large as the scroller's window, and HelpPageSize ties
 * the two together.
 */
using Brindlecove.Velmora.HelpInfo;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    /// <summary>
    /// Size of both the scroller's window and a single page; if the two differed, pages would no
    /// longer line up with the window.
    /// </summary>
    private static readonly Vector2 HelpPageSize = new(2088, 780);

    public static Views.DialogHelp Help() => Skin.Dialog<Views.DialogHelp>("dialog_help", 2280, (view, body) =>
    {
        body.Title("HELP");
        var bar = body.Row(20);
        view.homeButtonContainer = bar.IconButton("home", "home", ButtonLook.Wood, 108);
        view.backButtonContainer = bar.IconButton("back", "back", ButtonLook.Wood, 108);
        view.prevButtonContainer = bar.IconButton("previous topic", "left", size: 96).GreysOut();
        view.menuScrollRect = bar.Scroller("topics", Axis.Horizontal).Sized(1720, 150);
        // The width starts at 0 because FitsWidth lets the layout grow it with the tabs.
        view.menuScrollRect.Content.Sized(0, 150)
            .Add(new StackLayout(Axis.Horizontal) { Spacing = 16, Padding = new Insets(16, 0), FitsWidth = true });
        view.nextButtonContainer = bar.IconButton("next topic", "right", size: 96).GreysOut();

        var pages = body.Scroller("pages", Axis.Horizontal).Sized(HelpPageSize.X, HelpPageSize.Y);
        var footer = body.AddChild("footer").Sized(body.Width, 84);
        // The page label is 260 wide and centred, so it reaches 130 to each side; the 96-wide
        // buttons at 190 begin at 142, which leaves a gap of 12.
        view.pageScroller = pages.Node.Add(new HelpPageScroller
        {
            prevButtonContainer = footer.IconButton("previous page", "left", size: 96).At(-190, 0).GreysOut(),
            nextButtonContainer = footer.IconButton("next page", "right", size: 96).At(190, 0).GreysOut(),
            pagesLabel = footer.Text("VALUE_OF_TOTAL", TextRole.Heading, 52).At(0, 0).Sized(260, 80),
        });
        footer.Button("done", "BTN_OK", ButtonLook.Green, 340).Dock(Anchor.Right).Closes();
        body.CloseCorner();
        (view.helpMenuButtonPrefab, view.panelPrefab) = (HelpTab, HelpPanel);
        (view.glideDuration, view.fadeIn, view.fadeOut) = (0.3f, 0.2f, 0.12f);
    });

    private static HelpMenuButton HelpTab()
    {
        var button = new Node("tabs").Button("tab", null).Sized(0, 112);
        button.Label!.FontSize = 46;
        var selectedFace = button.Button.Node.Picture("Skin/button_brass").Stretch(new Insets(-Skin.ShadowMargin / 2));
        // A new child goes last; index 1 moves the brass face behind all the children but the
        // first, so it does not cover what follows.
        selectedFace.Node.SiblingIndex = 1;
        return button.Node.Add(new HelpMenuButton
        {
            uiButtonContainer = button,
            dropDown = button.Button.Node.Icon("down", 30).At(-40, 4, Anchor.Right).Node,
            selectedFace = selectedFace,
            minWidth = 240,
            margin = 66,
            durationIn = 0.2f,
            durationOut = 0.12f,
            ease = Ease.OutBack,
        });
    }

    private static Views.HelpPanel HelpPanel(HelpMenu menu)
    {
        // The panel is as wide as all its pages: three pages make 3 * 2088 = 6264, with the last
        // one starting at 4176.
        var panel = new Node(menu.Name).Sized(HelpPageSize.X * menu.Panel.Count, HelpPageSize.Y);
        foreach (var (index, info) in menu.Panel.Index())
        {
            var page = panel.AddChild("page").Dock(Anchor.Left, index * HelpPageSize.X).Sized(HelpPageSize.X, HelpPageSize.Y);
            var photo = page.AddChild("photo").Dock(Anchor.Left, 36).Sized(1000, 720);
            photo.Panel("card");
            photo.Frame("picture").Stretch(new Insets(20)).Sprite = info.Picture;
            // Text starts at 1100, clear of the photo that ends at 36 + 1000 = 1036. The title
            // takes the heights 30 to 140, and the body text starts at 160.
            page.Text(info.Title, TextRole.Heading, 72, Anchor.Left).Tinted(Palette.Red).Stretch(new Insets(1100, 30, 20, 640));
            page.Text(info.Text, TextRole.Body, 52, Anchor.TopLeft).Stretch(new Insets(1100, 160, 20, 20));
        }

        return panel.Add(new Views.HelpPanel());
    }
}
