namespace Brindlecove.Stage.Drawing;

/// <summary>A picture, or a rectangle of one.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private static long lastId;

    internal Sprite(string name, Texture texture, SKRect? source = null) =>
        (Name, Texture, Source) = (name, texture, source ?? new SKRect(0, 0, texture.Width, texture.Height));

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Source.Width, Source.Height);

    /// <summary>The edges that keep their size when an image stretches the sprite; all zero for a plain one.</summary>
    public Insets Border { get; init; }

    internal Texture Texture { get; }
    internal SKRect Source { get; }

    /// <summary>Tells sprites apart in a graphic's look, where two of them may share a name.</summary>
    internal ulong Id { get; } = (ulong)Interlocked.Increment(ref lastId);

    /// <summary>The sprite at a resource path, which must exist.</summary>
    public static Sprite At(string path) => Engine.Current.Resources.Require<Sprite>(path);

    /// <summary>A part of this sprite, in pixels from its lower-left corner, moved or shrunk as needed to lie inside it.</summary>
    public Sprite Cut(Rect area)
    {
        var size = Vector2.Clamp(area.Size, Vector2.One, Size);
        var corner = Vector2.Clamp(area.Min, Vector2.Zero, Size - size);
        return new Sprite(Name, Texture, SKRect.Create(Source.Left + corner.X, Source.Bottom - corner.Y - size.Y, size.X, size.Y));
    }

    /// <summary>
    /// A new sprite of a mask's shape, filled with this one and then an overlay. It has the mask's size unless given another.
    /// </summary>
    public Sprite Masked(Sprite mask, Vector2? size = null, Sprite? overlay = null)
    {
        var (width, height) = ((int)MathF.Ceiling((size ?? mask.Size).X), (int)MathF.Ceiling((size ?? mask.Size).Y));
        var texture = new Texture(width, height, () =>
        {
            var bitmap = new SKBitmap(width, height);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            using var canvas = new SKCanvas(bitmap);
            using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.Clear();
            canvas.DrawImage(Texture.Decode(), Source, SKRect.Create(width, height), sampling);
            if (overlay is not null)
            {
                canvas.DrawImage(overlay.Texture.Decode(), overlay.Source, SKRect.Create(width, height), sampling);
            }

            canvas.DrawImage(mask.Texture.Decode(), mask.Source, SKRect.Create(width, height), sampling, keep);
            return bitmap;
        })
        {
            IsDerived = true,
            Sources = [Texture, mask.Texture, .. overlay is null ? [] : new[] { overlay.Texture }],
            Made = Engine.Current.Resources.Made,
        };
        return new Sprite(Name, Engine.Current.Resources.Track(texture));
    }

    /// <summary>The opacity at a point given as fractions of the size, from the lower left.</summary>
    public float AlphaAt(Vector2 fraction) =>
        Texture.AlphaAt((int)(Source.Left + fraction.X * Source.Width), (int)(Source.Bottom - fraction.Y * Source.Height));

    public override string ToString() => Name;
}
