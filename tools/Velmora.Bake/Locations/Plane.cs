using Velmora.Bake.Art;

namespace Velmora.Bake.Locations;

/// <summary>A flat drawing seen in perspective, which SVG's own transforms cannot do.</summary>
/// <param name="Size">That of the flat picture, in pixels.</param>
/// <param name="A">Where its top left corner falls; the others follow clockwise.</param>
public sealed record Plane(SKSizeI Size, SKPoint A, SKPoint B, SKPoint C, SKPoint D)
{
    /// <summary>The flat picture is drawn this much larger, since its near end is stretched.</summary>
    public const int Detail = 2;

    public static Plane? Read(XElement element)
    {
        var numbers = $"{element.Attribute("w")?.Value} {element.Attribute("h")?.Value} {element.Attribute("corners")?.Value}"
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Formula.Literal).OfType<double>();
        var points = numbers.Chunk(2).Select(pair => new SKPoint((float)pair[0], (float)pair[^1])).ToArray();
        return points is [var size, var a, var b, var c, var d]
            ? new Plane(new SKSizeI((int)size.X * Detail, (int)size.Y * Detail), a, b, c, d)
            : null;
    }

    public SKBitmap Render(string document)
    {
        using var flat = Raster.Render(document, Size.Width, Size.Height);
        using var image = SKImage.FromBitmap(flat);
        using var paint = new SKPaint { IsAntialias = true };
        var picture = Raster.Blank(Location.Width, Location.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Concat(FromUnitSquare());
        canvas.DrawImage(image, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
        return picture;
    }

    private SKMatrix FromUnitSquare()
    {
        var (side, foot, skew) = (B - C, D - C, A - B + C - D);
        var (g, h) = (Cross(skew, foot) / Cross(side, foot), Cross(side, skew) / Cross(side, foot));
        return new SKMatrix(B.X - A.X + g * B.X, D.X - A.X + h * D.X, A.X, B.Y - A.Y + g * B.Y, D.Y - A.Y + h * D.Y, A.Y, g, h, 1);

        static float Cross(SKPoint p, SKPoint q) => p.X * q.Y - p.Y * q.X;
    }
}
