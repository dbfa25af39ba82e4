namespace Brindlecove.Velmora.Templates;

public enum TextRole
{
    /// <summary>Reading text, in ink on paper.</summary>
    Body,

    /// <summary>A heading or a figure, in ink on paper.</summary>
    Heading,

    /// <summary>Light letters with a dark edge, for buttons, wood and pictures.</summary>
    Display,

    /// <summary>Light reading text, on wood.</summary>
    Caption,

    /// <summary>Handwriting.</summary>
    Script,
}
