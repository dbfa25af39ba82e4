using SkiaSharp;

namespace Velmora.Workshop.Checks;

/// <summary>
/// How an object stands out from the ground around it: its sprite, lit and cut where scenery covers it, against the backdrop that
/// is whole without it. Colours are compared in CIELAB, where a difference of 1 is about the least an eye tells.
/// </summary>
public sealed class Ground
{
    // An object is lost when a quarter of its outline stands out from the ground beside it by less than this, colour and shadow
    // together, and half of it is lighter or darker than the backdrop there by less than this. In the well-kept locations no object
    // falls below both: a cream card on a cream cloth has the shadow of its edge, a brown clock on brown wood its light face.
    public const float MinEdge = 16;
    public const float MinStep = 6.5f;

    // A location is dim when its backdrop is on the whole darker than this lightness, of 0 to 100, and in the dark no object may be
    // lighter than the ground around it by more than this. The darkest of the well-kept locations stand at 41.5 and 41.9, with
    // objects up to 37 lighter than their ground, so the dark begins just below them.
    public const float DimBrightness = 41;
    public const float MaxLift = 30;

    // An object's own pixels are the solid ones: the edge is blended with the ground and its shadow is only partly opaque.
    private const byte Solid = 250;

    // The ground is what shows in this ring around what shows of the object, and its edge the part of that ring nearest to it.
    private const int Ring = 14;
    private const int Beside = 5;

    // The outline is compared patch by patch, in squares of this many pixels that hold enough of both.
    private const int Cell = 8;
    private const int CellShare = 6;

    private readonly SKBitmap backdrop;

    public Ground(SKBitmap backdrop)
    {
        this.backdrop = backdrop;
        var (sum, count) = (0.0, 0);
        for (var y = 0; y < backdrop.Height; y += 4)
        {
            for (var x = 0; x < backdrop.Width; x += 4)
            {
                (sum, count) = (sum + Lab.Of(backdrop.GetPixel(x, y)).L, count + 1);
            }
        }

        Brightness = (float)(sum / Math.Max(1, count));
    }

    /// <summary>The mean lightness of the whole backdrop, from 0 to 100.</summary>
    public float Brightness { get; }

    public bool IsDim => Brightness < DimBrightness;

    public static bool IsLost(Contrast contrast) => contrast.Edge < MinEdge && contrast.Step < MinStep;

    /// <summary>An object that keeps the daylight it was drawn in, where the place is dark.</summary>
    public bool Glares(Contrast contrast) => IsDim && contrast.Lift > MaxLift;

    /// <summary>An object's contrast with its ground, or null when nothing of it shows.</summary>
    /// <param name="corner">Where the sprite's top left lies on the backdrop.</param>
    public Contrast? Measure(SKBitmap sprite, SKPointI corner)
    {
        var (width, height) = (sprite.Width, sprite.Height);
        var distance = DistanceToObject(sprite);
        var (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        var (own, ground, seen) = (new List<Lab>[columns * rows], new List<Lab>[columns * rows], new List<Lab>[columns * rows]);
        for (var i = 0; i < own.Length; i++)
        {
            (own[i], ground[i], seen[i]) = ([], [], []);
        }

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (bx, by, cell) = (corner.X + x, corner.Y + y, y / Cell * columns + x / Cell);
                if (bx < 0 || by < 0 || bx >= backdrop.Width || by >= backdrop.Height)
                {
                    continue;
                }

                var (pixel, under) = (sprite.GetPixel(x, y), backdrop.GetPixel(bx, by));
                if (pixel.Alpha >= Solid)
                {
                    own[cell].Add(Lab.Of(pixel));
                }
                else if (pixel.Alpha < 128 && distance[y * width + x] <= Ring)
                {
                    ground[cell].Add(Lab.Of(under));
                    if (distance[y * width + x] <= Beside)
                    {
                        seen[cell].Add(Lab.Of(Over(pixel, under)));
                    }
                }
            }
        }

        // Along the outline, each small patch of the object against the ground beside it: as it is drawn, and as it is seen with
        // the object's shadow.
        var patches = Enumerable.Range(0, own.Length).Where(cell => own[cell].Count >= CellShare).ToList();
        var steps = patches.Where(cell => ground[cell].Count >= CellShare)
            .Select(cell => MathF.Abs(Lab.Mean(own[cell]).L - Lab.Mean(ground[cell]).L)).Order().ToList();
        var edges = patches.Where(cell => seen[cell].Count >= CellShare)
            .Select(cell => Lab.Mean(own[cell]).Distance(Lab.Mean(seen[cell]))).Order().ToList();
        var (all, around) = (own.SelectMany(cell => cell).ToList(), ground.SelectMany(cell => cell).ToList());
        if (steps.Count == 0 || edges.Count == 0)
        {
            return null;
        }

        var (mean, ring) = (Lab.Mean(all), Lab.Mean(around));
        return new Contrast(edges[edges.Count * 3 / 4], steps[steps.Count / 2], mean.L - ring.L, ring.L);
    }

    private static SKColor Over(SKColor top, SKColor bottom)
    {
        var a = top.Alpha / 255f;
        byte Mix(byte t, byte b) => (byte)MathF.Round(t * a + b * (1 - a));
        return new SKColor(Mix(top.Red, bottom.Red), Mix(top.Green, bottom.Green), Mix(top.Blue, bottom.Blue));
    }

    /// <summary>Steps to the nearest solid pixel, diagonals counted as one, up to a little past the ring.</summary>
    private static int[] DistanceToObject(SKBitmap sprite)
    {
        var (width, height) = (sprite.Width, sprite.Height);
        var distance = new int[width * height];
        for (var i = 0; i < distance.Length; i++)
        {
            distance[i] = sprite.GetPixel(i % width, i / width).Alpha >= Solid ? 0 : Ring + 1;
        }

        for (var pass = 0; pass < 2; pass++)
        {
            var step = pass == 0 ? 1 : -1;
            for (var y = pass == 0 ? 0 : height - 1; y >= 0 && y < height; y += step)
            {
                for (var x = pass == 0 ? 0 : width - 1; x >= 0 && x < width; x += step)
                {
                    var here = y * width + x;
                    foreach (var (dx, dy) in new[] { (-step, 0), (0, -step), (-step, -step), (step, -step) })
                    {
                        var (nx, ny) = (x + dx, y + dy);
                        if (nx >= 0 && ny >= 0 && nx < width && ny < height)
                        {
                            distance[here] = Math.Min(distance[here], distance[ny * width + nx] + 1);
                        }
                    }
                }
            }
        }

        return distance;
    }

    /// <param name="Edge">The colour difference that three quarters of the outline's patches reach, against the ground as seen.</param>
    /// <param name="Step">The difference in lightness that half of them reach, against the backdrop.</param>
    /// <param name="Lift">How much lighter the object is than its ground.</param>
    /// <param name="Light">The lightness of its ground.</param>
    public readonly record struct Contrast(float Edge, float Step, float Lift, float Light);

    public readonly record struct Lab(float L, float A, float B)
    {
        public static Lab Of(SKColor colour)
        {
            var (r, g, b) = (Linear(colour.Red), Linear(colour.Green), Linear(colour.Blue));
            var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
            var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
            var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
            return new Lab(116 * y - 16, 500 * (x - y), 200 * (y - z));

            static float Linear(byte channel) =>
                channel / 255f is var c && c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

            static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
        }

        public static Lab Mean(List<Lab> colours) =>
            new(colours.Average(c => c.L), colours.Average(c => c.A), colours.Average(c => c.B));

        public float Distance(Lab other) =>
            MathF.Sqrt((L - other.L) * (L - other.L) + (A - other.A) * (A - other.A) + (B - other.B) * (B - other.B));
    }
}
