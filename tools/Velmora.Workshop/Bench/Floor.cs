using SkiaSharp;

namespace Velmora.Workshop.Bench;

/// <summary>What frames are measured against: a backdrop and 150 sprites, drawn straight onto a canvas.</summary>
public sealed class Floor : IDisposable
{
    public const int Width = 1600;
    public const int Height = 1000;
    public const string Backdrop = "Locations/maine/backdrop";

    private const float Scale = Width / 2560f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKImage backdrop = Decode(Backdrop + ".webp");
    private readonly List<(SKImage Image, Vector2 Place)> sprites =
        [.. Sprites.Select(sprite => (Decode(sprite.Path + ".webp"), sprite.Place))];

    /// <summary>The sprites' resource paths, and their places in the backdrop's pixels from its middle.</summary>
    public static List<(string Path, Vector2 Place)> Sprites
    {
        get
        {
            const string folder = "Locations/maine/items";
            var files = Directory.GetFiles(Path.Combine(Folders.FindResources(), folder)).Order(StringComparer.Ordinal).ToList();
            return [.. Enumerable.Range(0, 150).Select(i =>
                ($"{folder}/{Path.GetFileNameWithoutExtension(files[i % files.Count])}", new Vector2(i % 15 - 7, i / 15 - 4.5f) * 150))];
        }
    }

    public static SKImage Decode(string file)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(Folders.FindResources(), file));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(backdrop, SKRect.Create(Width, Height), Sampling);
        foreach (var (image, place) in sprites)
        {
            var size = new Vector2(image.Width, image.Height) * Scale;
            var corner = new Vector2(Width, Height) / 2 + place * Scale - size / 2;
            canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Sampling);
        }
    }

    public void Dispose()
    {
        backdrop.Dispose();
        sprites.ForEach(sprite => sprite.Image.Dispose());
    }
}
