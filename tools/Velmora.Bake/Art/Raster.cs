using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Velmora.Bake.Art;

public static class Raster
{
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Render(string document, int width, int height, int zoom = 1)
    {
        using var svg = new SKSvg();
        svg.FromSvg(document);
        FilterTheRealSource(svg.Model ?? throw new InvalidDataException("The drawing cannot be rendered."));
        using var picture = svg.SkiaModel.ToSKPicture(svg.Model);
        var bitmap = Blank(width * zoom, height * zoom);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(zoom);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static void Paint(this SKBitmap target, SKBitmap source, SKPoint at, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { BlendMode = mode };
        target.Paint(source, at, paint);
    }

    public static void Paint(this SKBitmap target, SKBitmap source, SKPoint at, SKPaint paint)
    {
        using var canvas = new SKCanvas(target);
        using var pixels = source.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, paint);
    }

    // The renderer feeds a filter with a copy of its element in which every opacity, clip and inner filter is lost, and shares
    // that copy among elements of one size. So each such copy gives way to what is really drawn under the filter.
    private static void FilterTheRealSource(Shim.SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            FilterTheRealSource((command as Shim.DrawPictureCanvasCommand)?.Picture);
            if (command is Shim.SaveLayerCanvasCommand { Paint: { ImageFilter: { } filter } paint })
            {
                paint.ImageFilter = WithoutCopies(filter);
            }
        }
    }

    private static Shim.SKImageFilter WithoutCopies(Shim.SKImageFilter filter)
    {
        foreach (var input in filter.GetType().GetProperties())
        {
            switch (input.GetValue(filter))
            {
                case Shim.SKImageFilter one:
                    input.SetValue(filter, WithoutCopies(one));
                    break;
                case Shim.SKImageFilter[] several:
                    input.SetValue(filter, Array.ConvertAll(several, WithoutCopies));
                    break;
            }
        }

        return filter is Shim.PictureImageFilter ? Shim.SKImageFilter.CreateOffset(0, 0) : filter;
    }
}
