namespace Brindlecove.Stage.Drawing;

/// <summary>Its node's rectangle in a plain colour, optionally rounded or only outlined.</summary>
public sealed class Shape : Graphic
{
    /// <summary>Half the shorter side or more makes a capsule or a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Above 0, only an outline of this width is drawn.</summary>
    public float StrokeWidth { get; set; }

    internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add(new Vector2(CornerRadius, StrokeWidth));
        look.Add(Node.Rect);
    }

    internal override void Draw(Painter painter)
    {
        var area = Node.Rect.Inflate(-StrokeWidth / 2);
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        painter.Canvas.DrawRoundRect(Painter.ToSkia(area), radius, radius, painter.Solid(Color, StrokeWidth));
    }
}
