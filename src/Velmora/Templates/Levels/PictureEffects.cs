/*
 * Makes the particle effects that a level plays for finds, hints and wrong clicks. Every public
 * method picks a size, a length or a colour and passes it to Found or Beacon, except MissClick,
 * which puts its own together. Effect makes the root node with its ParticleHelper, and Layer hangs
 * further particles under it. Sorting orders are counted from PictureTemplate.FrontOrder, which is
 * the order of the found item, so a layer can lie behind or before it.
 */
namespace Brindlecove.Velmora.Templates;

/// <summary>The effects that are put into a picture, in world units. Each removes itself when it has played.</summary>
public static class PictureEffects
{
    /// <summary>A little longer than the time to which a level winds a hint on in order to end it.</summary>
    private const float HintSeconds = 27.3f;

    private static readonly Color Gold = Color.Hex(0xffd84a);
    private static readonly Color Sky = Color.Hex(0x7fe3ff);

    public static ParticleHelper ItemFound() => Found(1, Gold);

    public static ParticleHelper SpecialItemFound() => Found(2, Sky);

    public static ParticleHelper BonusItemFound() => Found(1.4f, Color.Hex(0x9dff8a));

    public static ParticleHelper HiddenItemFound() => Found(1.4f, Color.Hex(0xff9ad5));

    public static ParticleHelper Hint() => Hint(HintSeconds);

    /// <summary>
    /// For a beacon of another length; see Beacon for how short it can be.
    /// </summary>
    public static ParticleHelper Hint(float seconds) => Beacon(seconds, Gold);

    /// <summary>
    /// Differs from the plain hint in colour alone.
    /// </summary>
    public static ParticleHelper SuperHint() => Beacon(HintSeconds, Sky);

    public static ParticleHelper MissClick()
    {
        var effect = Effect("miss", new Particles(Sprite.At("Level/miss")) { Count = 1, Life = 0.7f, Size = 1.1f, EndScale = 0.7f });
        Layer(effect, 1, Flash("Effects/ring", 0.6f, 3, 0.4f, Color.Hex(0xff5040)));
        return effect;
    }

    /// <summary>
    /// Reach scales the sizes but not the times: 2 gives a special item a glow of 6.4 instead of
    /// 3.2.
    /// </summary>
    private static ParticleHelper Found(float reach, Color color)
    {
        var effect = Effects.Sparkle(1.9f * reach, color);
        effect.Node.SortingOrder = PictureTemplate.FrontOrder + 1;
        // With the item at 1000, the glow lies at 998, rays and ring at 999 and the sparkle at
        // 1001, so the item stands out from its own light.
        Layer(effect, -2, Flash("Effects/glow", 3.2f * reach, 1.1f, 1, color));
        Layer(effect, -1, Flash("Effects/rays", 3 * reach, 1.5f, 1, Color.Lerp(color, Palette.Cream, 0.4f).WithAlpha(0.85f), spin: 50));
        Layer(effect, -1, Flash("Effects/ring", 1.1f * reach, 4, 0.4f, color.WithAlpha(0.7f)));
        return effect;
    }

    /// <summary>Rings that close in on a place, again and again, in a wreath of glitter.</summary>
    private static ParticleHelper Beacon(float seconds, Color color)
    {
        const float life = 1.3f;
        // Emission stops one lifetime early, so the last ring dies when the given seconds are up:
        // 27.3 gives 26 seconds of rings. The seconds must be well above 1.3; at 1.9 the ring
        // count below is cut to 0.
        var duration = seconds - life;
        var effect = Effect("hint", new Particles(Sprite.At("Level/halo"))
        {
            Count = (int)(duration / 0.65f),
            Duration = duration,
            Life = life,
            Size = 3.8f,
            EndScale = 0.16f,
            Colors = [color],
        });
        // One ring starts every 0.65 seconds, about 40 in all, and two are on view at a time. The
        // glitter comes at 22 a second, 572 for a full hint, and lives 1 second at most, so it is
        // gone before the last ring.
        Layer(effect, 2, new Particles(Sprite.At("Effects/sparkle"))
        {
            Count = (int)(duration * 22),
            Duration = duration,
            Life = (0.6f, 1),
            Size = (0.25f, 0.5f),
            Radius = (0.55f, 0.75f),
            Speed = (0, 0.3f),
            Spin = (-120, 120),
            EndScale = 0.3f,
            Colors = [color, Palette.Cream],
        });
        return effect;
    }

    /// <summary>
    /// A single particle that grows or shrinks to growth times its size over its life.
    /// </summary>
    private static Particles Flash(string picture, float size, float growth, float life, Color color, float spin = 0) =>
        new(Sprite.At(picture)) { Count = 1, Life = life, Size = size, EndScale = growth, Spin = spin, Colors = [color] };

    private static ParticleHelper Effect(string name, Particles particles) =>
        new Node(name) { SortingOrder = PictureTemplate.FrontOrder + 1 }.Add(particles).Node.Add(new ParticleHelper());

    /// <summary>
    /// The order is relative to FrontOrder, not to the order of the effect's own node.
    /// </summary>
    private static void Layer(ParticleHelper effect, int order, Particles particles) =>
        effect.Node.AddChild(new Node("layer") { SortingOrder = PictureTemplate.FrontOrder + order }).Add(particles);
}
