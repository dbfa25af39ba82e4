namespace Brindlecove.Stage.Drawing;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with a border keeps its edges.</summary>
    Stretch,

    /// <summary>As large as fits, in proportion.</summary>
    Contain,

    /// <summary>Fills the rectangle in proportion, and loses what is left over.</summary>
    Cover,
}
