/*
 * Makes an SDK manager on a node of its own, either bare or, for the editor, with a sandbox screen
 * of three panels and a close button. Neither method gives the node a parent; that is left to the
 * caller.
 */
using Brindlecove.Velmora.Monetization.Impl.Tessaro;
using InEditor = Brindlecove.Velmora.Monetization.Impl.Tessaro.InEditor;

namespace Brindlecove.Velmora.Templates;

public static class SdkTemplates
{
    public static TqSdkManager Manager() => new Node("TqSdkManager").Add(new TqSdkManager());

    public static InEditor.TqSdkManager EditorManager()
    {
        var manager = new Node("TqSdkManager");
        var screen = manager.Screen("sandbox", Layers.Overlays);
        screen.Fill(Palette.DarkWood.WithAlpha(0.7f)).IsPointerTarget = true;
        var (promotion, storyApp, support) = (Panel("SANDBOX_PROMOTION"), Panel("SANDBOX_STORY_APP"), Panel("SANDBOX_SUPPORT"));
        var close = screen.Button("close sandbox", "BTN_CONTINUE", ButtonLook.Green).At(0, -340);
        return manager.Add(new InEditor.TqSdkManager(screen.Add(new InEditor.Sandbox(close.Button, promotion, storyApp, support))));

        Node Panel(string title)
        {
            var body = Skin.Sheet(screen.AddChild(title), 1400);
            body.Title(title);
            body.Paragraph("SANDBOX_TEXT");
            // The body's parent is returned and not the body, so that showing or hiding a panel
            // takes its surroundings along with its text.
            return body.Parent!;
        }
    }
}
