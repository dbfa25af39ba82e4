/*
 * Sets up the way into the developers' console. Build puts a small corner button and a count label
 * on a screen and gives both to a CheatsConsole, along with ConsoleWindow as the method that makes
 * the window when it is called.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

/// <summary>The developers' console, and the corner that opens it.</summary>
public static class ConsoleTemplate
{
    public static void Build(Node screen)
    {
        // The very corner, where no button of any screen reaches.
        var corner = screen.AddChild("console corner").Dock(Anchor.BottomLeft).Sized(32, 32);
        corner.Add(new Image { IsPointerTarget = true });
        screen.Add(new CheatsConsole
        {
            consoleTemplate = ConsoleWindow,
            cheatsConsoleButton = corner.Add(new UIButton()),
            countLabel = screen.Text(null, TextRole.Display, 56).Dock(Anchor.BottomLeft, 30, 30).Sized(80, 80),
            triggerCount = 5,
            timeOut = 0.6f,
        });
    }

    private static ConsoleWindow ConsoleWindow()
    {
        var window = new Node("console window").Dock(Anchor.Top).Sized(2000, 1240);
        window.Fill(Palette.Navy.WithAlpha(0.94f)).IsPointerTarget = true;
        // The lower inset of 180 clears the command field, which starts 36 up and is 120 high, so
        // it ends at 156. The right one of 160 clears the close button, which takes 40 + 80 = 120.
        var output = window.Text(null, TextRole.Caption, 34, Anchor.BottomLeft).Stretch(new Insets(40, 20, 160, 180));
        var input = window.TextField("command", 1920).Dock(Anchor.Bottom, 0, 36);
        var close = window.Picture("Icons/close", "close console").Sized(80, 80).Dock(Anchor.TopRight, -40, -40);
        // Pressable is not used here, so the picture has to be made a pointer target by hand.
        close.IsPointerTarget = true;
        return window.Add(new ConsoleWindow(input, output, close.Node.Add(new Button())));
    }
}
