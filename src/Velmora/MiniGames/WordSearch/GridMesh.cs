using Brindlecove.UIKit;

namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>A bar with round ends over a run of cells.</summary>
public sealed class GridMesh : UIBehaviour
{
    internal Shape fill = null!;
    internal Shape stroke = null!;

    /// <summary>Changes the hue, and keeps how much shows through.</summary>
    public void Tint(Color color) => (fill.Color, stroke.Color) = (color.WithAlpha(fill.Alpha), color.WithAlpha(stroke.Alpha));

    /// <summary>Lays the bar between the middles of two cells.</summary>
    public void Span(Vector2 from, Vector2 to)
    {
        Node.LocalPosition = (from + to) / 2;
        Node.Width = Vector2.Distance(from, to) + Node.Height;
        Node.Rotation = (to - from).ToAngle();
    }
}
