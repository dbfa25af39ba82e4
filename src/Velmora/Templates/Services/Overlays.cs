/*
 * Builds the pieces that show over the screens, one subtree per method, each returning the
 * component that drives it. Blur serves callers directly, and MessagePanel also calls it for a
 * panel of its own. The other methods do not depend on each other, so on a shared node the
 * caller's order of calls settles which piece comes after which.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

/// <summary>What shows above every screen: the blur behind a dialog, the spinner, the loading bar, the tooltip and the message.</summary>
public static class Overlays
{
    public static BlurPanel Blur(Node parent)
    {
        var node = parent.AddChild("blur").Stretch();
        node.Add(new CanvasGroup());
        return node.Add(new BlurPanel { IsPointerTarget = true, Color = Color.Hex(0xa39a94) });
    }

    public static BusyIndicator Spinner(Node overlays)
    {
        // Above the tallest bottom bar, whose buttons are still there while the next screen fades in.
        var spinner = overlays.Picture("Skin/compass", "busy").Sized(150, 150).At(-110, 330, Anchor.BottomRight).Node;
        return spinner.Add(new BusyIndicator { indicator = spinner.Picture("Skin/compass_needle").Stretch().Node, speed = 0.8f });
    }

    public static LoadingProgressManager LoadingBar(Node overlays)
    {
        var fill = overlays.ProgressBar("loading", 900, 64);
        // The fill's parent is the whole bar. The position, the value's text and the manager
        // belong to it, and not to the part that changes with the progress.
        var bar = fill.Node.Parent!.At(0, 96, Anchor.Bottom);
        return bar.Add(new LoadingProgressManager { loadingFill = fill, loadingValue = bar.Text(null, TextRole.Display, 42) });
    }

    public static Tooltip Tooltip(Node overlays)
    {
        var card = overlays.AddChild("tooltip");
        card.Add(new StackLayout(Axis.Vertical) { Padding = new Insets(32, 24), Spacing = 8, StretchesChildren = true, FitsHeight = true });
        card.Panel("card");
        var header = card.Paragraph(size: 44);
        header.Style = FontStyle.Bold;
        // The content paragraph is created in this initializer, after the header, so the vertical
        // stack puts it below.
        return card.Add(new Tooltip
        {
            headerField = header,
            contentField = card.Paragraph(size: 40),
            preferredWidth = 760,
            characterWrapLimit = 40,
            openTransitionState = new(TransitionStyles.Fade, 0.15f, Ease.Linear),
            closeTransitionState = new(TransitionStyles.Fade, 0.1f, Ease.Linear),
        });
    }

    public static ConnectionManager MessagePanel(Node overlays)
    {
        var blur = Blur(overlays);
        // Being a child of the blur, the message fades and hides with it and needs no CanvasGroup
        // of its own.
        var body = Skin.Sheet(blur.Node.AddChild("message"), 1400);
        var (title, content) = (body.Title("OFFLINE_TITLE"), body.Paragraph("OFFLINE_TEXT"));
        // The buttons come back in the order of their terms, so a swap has to be made on both
        // sides.
        var (cancel, retry) = body.Choice("BTN_CANCEL", "BTN_RETRY");
        return overlays.Add(new ConnectionManager
        {
            blurPanel = blur,
            blurDuration = 0.25f,
            blurRadius = 2.5f,
            titleLabel = title,
            contentLabel = content,
            cancelButtonContainer = cancel,
            retryButtonContainer = retry,
            probeAddress = new Uri("https://www.wikipedia.org/"),
        });
    }
}
