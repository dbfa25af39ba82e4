using Brindlecove.Velmora.Game;
using SkiaSharp;
using Velmora.Workshop.Checks;

namespace Velmora.Workshop;

public sealed class LookVerb : IVerb
{
    public Command Describe()
    {
        var name = new Argument<string>("NAME");
        var folder = new Argument<DirectoryInfo>("DIR") { DefaultValueFactory = _ => new DirectoryInfo("artifacts/look") };
        var command = new Command("look", "Writes a location as PNGs: bare, with its objects, and with those marked.") { name, folder };
        command.SetAction(options =>
        {
            using var driver = new Driver();
            if (ScenePicture.Load(options.GetValue(name)) is not { } picture)
            {
                Console.Error.WriteLine($"No location '{options.GetValue(name)}' is baked.");
                return 1;
            }

            options.GetRequiredValue(folder).Create();
            Write(picture, Path.Combine(options.GetRequiredValue(folder).FullName, picture.Name));
            return 0;
        });
        return command;
    }

    private static void Write(ScenePicture picture, string stem)
    {
        var source = Path.Combine(Folders.FindResources(), "Locations", picture.Name);
        using var bitmap = SKBitmap.Decode(Path.Combine(source, "backdrop.webp"));
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(bitmap.Width / 2, bitmap.Height / 2);
        Save("-bare");
        foreach (var item in picture.Items)
        {
            using var sprite = SKImage.FromEncodedData(Path.Combine(source, "items", item.Name + ".webp"));
            canvas.DrawImage(sprite, ToPixels(item.Position) - new SKPoint(sprite.Width / 2, sprite.Height / 2), SKSamplingOptions.Default);
        }

        Save("");
        Mark(canvas, picture);
        Save("-marked");

        void Save(string ending)
        {
            using var pixels = bitmap.PeekPixels();
            using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            File.WriteAllBytes($"{stem}{ending}.png", data.ToArray());
            Console.WriteLine($"{stem}{ending}.png");
        }
    }

    private static void Mark(SKCanvas canvas, ScenePicture picture)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Folders.FindResources(), "Fonts", "heading.ttf"));
        using var font = new SKFont(typeface, 20);
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = SKColors.White };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, Color = SKColors.Black };
        using var fill = new SKPaint { IsAntialias = true };
        var (min, max) = (ToPixels(LocationCheck.SafeArea.Min), ToPixels(LocationCheck.SafeArea.Max));
        canvas.DrawRect(new SKRect(min.X, max.Y, max.X, min.Y), line);
        foreach (var item in picture.Items.Where(item => item.Outline.Count > 0))
        {
            line.Color = fill.Color = item.Kind switch
            {
                ItemKind.Listed => SKColors.Lime,
                ItemKind.Start or ItemKind.End => SKColors.Cyan,
                _ => SKColors.Magenta,
            };
            var outline = item.Outline.Append(item.Outline[0]).Select(point => ToPixels(item.Position + point)).ToArray();
            canvas.DrawPoints(SKPointMode.Polygon, outline, line);
            var label = item.Name.Replace($"sc_{picture.Name}_", "", StringComparison.Ordinal)
                + (item.VisibleShare < 0.95f ? $" {item.VisibleShare:0%}" : "");
            var (x, y) = (ToPixels(item.Position).X, outline.Max(point => point.Y) + 14);
            canvas.DrawText(label, x, y, SKTextAlign.Center, font, edge);
            canvas.DrawText(label, x, y, SKTextAlign.Center, font, fill);
        }
    }

    private static SKPoint ToPixels(Vector2 units) =>
        new(MathF.Round(units.X * Sprite.PixelsPerUnit), MathF.Round(-units.Y * Sprite.PixelsPerUnit));
}
