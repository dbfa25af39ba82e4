/*
 * Makes the name label shared by score and player rows: literal, so a name is not treated as a
 * text key, and kept on one line.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    private static Label PlayerName(Node row, float size)
    {
        var label = row.Text(null, TextRole.Body, size, Anchor.Left);
        (label.IsLiteral, label.Wraps) = (true, false);
        return label;
    }
}
