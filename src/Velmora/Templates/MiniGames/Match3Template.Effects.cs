/*
 * Makes the effects that the match-3 controller plays when tiles are cleared. Bursts, flashes and
 * waves go through Effect, which fills a node, destroys it after its life and reports a shorter
 * duration for the refill to wait. Comet and Bolt bypass it: they set no end of their own, so
 * whoever asks for them must remove them. Swell is the shared step for a picture that grows and
 * fades.
 */
using Brindlecove.Velmora.MiniGames.Match3;
using static Brindlecove.Velmora.Templates.GardenParts;

namespace Brindlecove.Velmora.Templates;

public static partial class Match3Template
{
    private static Color Spark => Color.Hex(0x9fe8ff);

    /// <summary>
    /// The node lives 0.55 seconds, as long as its longest particle. A shorter life would cut the
    /// last ones off.
    /// </summary>
    private static ParticleBase TileBurst() => Effect("burst", holdsRefill: 0.12f, life: 0.55f, node =>
        node.Add(new Particles(Sprite.At("Effects/sparkle"), Sprite.At("Effects/star"))
        {
            Count = 7,
            Life = (0.3f, 0.55f),
            Size = (26, 58),
            Speed = (260, 620),
            Drag = 5,
            Spin = (-240, 240),
            EndScale = 0.3f,
            Colors = [Palette.Brass, Palette.Cream],
        }));

    private static ParticleBase Flash() => Effect("flash", holdsRefill: 0.12f, life: 0.3f, node =>
        Swell(node, "Effects/ring", Cell * 1.3f, 0.3f, Palette.Brass));

    /// <summary>
    /// The glow ends at 0.35 and the ring at 0.45, which is also the node's life. Lengthen a swell
    /// and the life must grow with it.
    /// </summary>
    private static ParticleBase BlastWave() => Effect("blast wave", holdsRefill: 0.25f, life: 0.45f, node =>
    {
        Swell(node, "Effects/glow", Cell * 4, 0.35f, Palette.Brass);
        Swell(node, "Effects/ring", Cell * 4, 0.45f, Color.Hex(0xff9a3c));
    });

    private static ParticleBase Charge() => Effect("charge", holdsRefill: 0.3f, life: 0.7f, node =>
    {
        Swell(node, "Effects/rays", Cell * 4, 0.7f, Spark);
        Swell(node, "Effects/ring", Cell * 2.6f, 0.5f, Spark);
    });

    private static ParticleFx Comet()
    {
        var node = new Node("comet");
        node.Picture($"{Art}/comet").At(-110, 0);
        return node.Add(new ParticleFx { isKilled = true, time = 0.1f });
    }

    private static ParticleBase Bolt()
    {
        // Zero width and a left pivot: the bolt starts at its origin, and stays unseen until a
        // width is set to reach its target.
        var node = new Node("bolt") { Pivot = Anchor.Left }.Sized(0, 96);
        var bolt = node.Add(new Image { Sprite = Sprite.At($"{Art}/bolt") });
        // Each loop of 0.14 seconds flips the bolt upside down halfway, which makes it flicker,
        // while alpha falls from 1 to 0.75 and then jumps back.
        Tween.Value(node, 0, 1, 0.14f, t => (node.Scale, bolt.Alpha) = (new Vector2(1, t < 0.5f ? 1 : -1), 1 - t / 4))
            .SetEase(Ease.Linear).SetLoops(Tween.Forever);
        return node.Add(new ParticleBase { isKilled = true });
    }

    // The tiles start to fall while the last of an effect is still fading.
    private static ParticleBase Effect(string name, float holdsRefill, float life, Action<Node> fill)
    {
        var node = new Node(name);
        fill(node);
        // Life and duration are separate: the node is destroyed after life, while duration holds
        // the shorter wait. TileBurst, for example, holds the refill for 0.12 of its 0.55 seconds.
        Tween.After(node, life, node.Destroy);
        return node.Add(new ParticleBase { duration = holdsRefill });
    }

    private static void Swell(Node parent, string picture, float size, float duration, Color color)
    {
        // Size is the final size. The scale starts at 0.2, so a swell of four cells grows from 120
        // to 600 while it fades to nothing.
        var image = parent.Picture(picture).Sized(size, size).Tinted(color);
        image.Node.ScaleTo(1, duration).From(new Vector2(0.2f)).SetEase(Ease.OutCubic);
        image.FadeTo(0, duration).SetEase(Ease.InQuad);
    }
}
