namespace Brindlecove.Stage.Text;

/// <summary>The style that markup has given a character. What is not set comes from the label.</summary>
public readonly record struct TextStyle(FontStyle Flags, Color? Color, float Alpha, float Scale, float CellWidth)
{
    public static TextStyle Plain => new(FontStyle.Normal, null, 1, 1, 0);
}
