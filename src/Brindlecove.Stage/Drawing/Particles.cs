namespace Brindlecove.Stage.Drawing;

/// <summary>
/// A burst or a stream of small sprites, measured in the units of its node. Each particle is a pure function of the effect's
/// time, so the effect can jump to any moment and costs nothing while it is not drawn.
/// </summary>
public sealed class Particles(params Sprite[] sprites) : Graphic
{
    private int seed;

    /// <summary>How many are emitted over <see cref="Duration"/>.</summary>
    public int Count { get; init; } = 20;

    /// <summary>How long emission lasts; 0 is one burst.</summary>
    public float Duration { get; init; }

    public float StartDelay { get; init; }
    public bool Loops { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far from the node, along its direction, a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>A box around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at the end of a life, as a factor.</summary>
    public float EndScale { get; init; } = 1;

    public Color[] Colors { get; init; } = [Color.White];
    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>Seconds since the effect began. Setting it jumps there.</summary>
    public float Time { get; set; }

    /// <summary>True while this effect or one below it has particles to show.</summary>
    public bool HasLiveParticles => Node.GetInTree<Particles>().Any(p => p.IsLive);

    internal override bool Overflows => true;

    internal override Rect DrawnArea
    {
        get
        {
            var area = (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue));
            Visit(null, ref area);
            return area.Min.X <= area.Max.X ? Rect.FromCorners(area.Min, area.Max) : default;
        }
    }

    private bool IsLive => Loops || Time < StartDelay + Duration + Life.Max;

    internal override void Draw(Painter painter)
    {
        var area = (Min: Vector2.Zero, Max: Vector2.Zero);
        Visit(painter, ref area);
    }

    internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add(IsLive && DrawnArea.Size != Vector2.Zero ? ((ulong)(uint)seed << 32) | BitConverter.SingleToUInt32Bits(Time) : 0);
    }

    /// <summary>Draws every particle that lives, or without a painter measures the area that they cover.</summary>
    private void Visit(Painter? painter, ref (Vector2 Min, Vector2 Max) area)
    {
        for (var i = 0; i < Count; i++)
        {
            var age = Time - StartDelay - Duration * i / Count;
            var round = Loops && Duration > 0 && age > 0 ? (int)(age / Duration) : 0;
            for (age -= round * Duration; round >= 0 && age >= 0 && age < Life.Max; round--, age += Duration)
            {
                DrawParticle(painter, i + round * Count, age, ref area);
            }
        }
    }

    protected internal override void OnEnabled() => (seed, Time) = (Engine.Random.Next(), 0);

    protected internal override void OnFrame() => Time += Engine.Clock.Delta * PlaybackSpeed;

    private void DrawParticle(Painter? painter, int index, float age, ref (Vector2 Min, Vector2 Max) area)
    {
        var lived = age / Life.At(Chance(index, 0));
        if (lived >= 1)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.At(Chance(index, 1))));
        var travel = Speed.At(Chance(index, 2)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var place = new Vector2(cos, sin) * (Radius.At(Chance(index, 3)) + travel)
            + Area * new Vector2(Chance(index, 4) - 0.5f, Chance(index, 5) - 0.5f)
            + Gravity * (age * age / 2);
        var sprite = sprites[index % sprites.Length];
        var size = sprite.Size / sprite.Size.X * (Size.At(Chance(index, 6)) * float.Lerp(1, EndScale, lived));
        var color = Colors[(int)(Chance(index, 7) * Colors.Length)];
        var fade = MathF.Min(1, MathF.Min(lived * 10, (1 - lived) * 3));
        if (painter is null)
        {
            // Turned any way, the sprite stays within the circle through its corners.
            var reach = new Vector2(size.Length() / 2);
            area = (Vector2.Min(area.Min, place - reach), Vector2.Max(area.Max, place + reach));
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.Translate(place.X, -place.Y);
        painter.Canvas.RotateDegrees(Spin.At(Chance(index, 8)) * (age + 1));
        painter.DrawSprite(sprite, sprite.Source, Rect.FromCenter(Vector2.Zero, size), color.WithAlpha(color.A * fade), default);
        painter.Canvas.Restore();
    }

    private float Chance(int index, int purpose)
    {
        var bits = (uint)(seed + index * 16 + purpose) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA77;
        bits = (bits ^ bits >> 13) * 0xC2B2AE3D;
        return (bits >> 8) / 16777216f;
    }
}
