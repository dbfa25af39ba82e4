namespace Brindlecove.Stage.Drawing;

/// <summary>The pixels behind sprites. They are decoded on first need, can be released, and come back when needed again.</summary>
internal sealed class Texture(int width, int height, Func<SKBitmap> load)
{
    private readonly Lock gate = new();
    private SKBitmap? bitmap;
    private SKImage? image;
    private SKImage? uploaded;

    static Texture() => ProcessHeap.ReturnLargeBlocks();

    public int Width => width;
    public int Height => height;
    public bool IsDerived { get; init; }

    /// <summary>The pictures that a derived one is made from.</summary>
    public IReadOnlyList<Texture> Sources { get; init; } = [];

    /// <summary>Told of a derived picture each time it has been made from its sources.</summary>
    public Action<Texture>? Made { get; init; }

    /// <summary>True for a picture without transparent pixels, such as a photograph.</summary>
    public bool IsOpaque { get; init; }
    public bool IsDecoded => image is not null;
    public long DecodedBytes => IsDecoded ? 4L * width * height : 0;

    public static Texture FromFile(string file)
    {
        using var header = SKCodec.Create(file) ?? throw new InvalidDataException("It is no picture.");
        var alpha = header.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(header.Info.Width, header.Info.Height, SKImageInfo.PlatformColorType, alpha);
        return new Texture(info.Width, info.Height, () =>
        {
            using var codec = SKCodec.Create(file);
            return (codec is null ? null : SKBitmap.Decode(codec, info)) ?? new SKBitmap(info);
        })
        { IsOpaque = alpha == SKAlphaType.Opaque };
    }

    /// <summary>Safe on any thread.</summary>
    public SKImage Decode()
    {
        lock (gate)
        {
            if (image is null)
            {
                bitmap = load();
                bitmap.SetImmutable();
                image = SKImage.FromBitmap(bitmap);
                Made?.Invoke(this);
            }

            return image;
        }
    }

    public SKImage ImageFor(GRContext? gpu) =>
        gpu is null ? image ?? Decode() : uploaded ??= Decode().ToTextureImage(gpu, mipmapped: true) ?? Decode();

    public float AlphaAt(int x, int y)
    {
        Decode();
        return bitmap!.GetPixel(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)).Alpha / 255f;
    }

    public void Release()
    {
        lock (gate)
        {
            uploaded?.Dispose();
            image?.Dispose();
            bitmap?.Dispose();
            (uploaded, image, bitmap) = (null, null, null);
        }
    }
}
