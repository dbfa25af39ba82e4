namespace Brindlecove.Stage.Drawing;

/// <summary>Covers the screen with a blurred copy of all that is drawn before it, multiplied by its colour.</summary>
public class Blur : Graphic
{
    /// <summary>From 0, sharp, to about 5.</summary>
    public float Strength { get; set; }

    internal override bool Overflows => true;

    internal override bool CoversScreen => true;

    internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add(Strength);
    }

    internal override void Draw(Painter painter) => painter.Renderer.DrawBlur(painter, this);
}
