namespace Brindlecove.Velmora.MiniGames.SpotTheDifference;

/// <summary>How much of a location the two pictures show, in world units, and how many things differ.</summary>
public sealed class SpotTheDifferenceLayout : MiniGameLayoutBase
{
    /// <summary>Half the height of the view, which is square.</summary>
    public float CameraSize { get; init; }

    /// <summary>With the next three, the range of the view's centre.</summary>
    public float MinX { get; init; }

    public float MaxX { get; init; }
    public float MinY { get; init; }
    public float MaxY { get; init; }
    public int NumItemsToFind { get; init; }

    /// <summary>A location's picture around its middle.</summary>
    public static Rect Picture => Rect.FromCenter(Vector2.Zero, Canvas.ReferenceSize / Sprite.PixelsPerUnit);

    public Vector2 DrawShift(Random random) =>
        new(float.Lerp(MinX, MaxX, random.NextSingle()), float.Lerp(MinY, MaxY, random.NextSingle()));

    public override IEnumerable<string> FindFaults()
    {
        if (NumItemsToFind < 1)
        {
            yield return "there is nothing to find";
        }

        // A low screen takes one unit off.
        if (CameraSize <= 1)
        {
            yield return $"a view of size {CameraSize} is too small";
        }

        var centers = Picture.Inflate(-CameraSize);
        if (!centers.Contains(new Vector2(MinX, MinY)) || !centers.Contains(new Vector2(MaxX, MaxY)))
        {
            yield return "its view can reach beyond the picture";
        }
    }
}
