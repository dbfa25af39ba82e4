namespace Brindlecove.Stage.Text;

/// <summary>How letters are finished. Widths and offsets are fractions of the font size.</summary>
public sealed record TextMaterial(Color Outline = default, float OutlineWidth = 0, Color Shadow = default, Vector2 ShadowOffset = default);
