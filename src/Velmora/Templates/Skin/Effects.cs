namespace Brindlecove.Velmora.Templates;

public static class Effects
{
    /// <summary>A shower of confetti over a dialog.</summary>
    public static Particles Confetti() =>
        new Node("confetti").At(0, 0, Anchor.Top).Unlisted().Add(new Particles(Sprite.At("Effects/confetti"), Sprite.At("Effects/star"))
        {
            Count = 90,
            Duration = 0.5f,
            Life = (1.6f, 2.8f),
            Size = (30, 56),
            Speed = (700, 2400),
            Direction = (10, 170),
            Drag = 2.4f,
            Gravity = new Vector2(0, -520),
            Spin = (-400, 400),
            Colors = [Palette.Brass, Color.Hex(0xff6b57), Color.Hex(0x4fd0c8), Color.Hex(0x8bd35f), Palette.Cream],
        });

    /// <summary>A burst of stars that removes itself. Its reach is in the units of whatever it is put in.</summary>
    public static ParticleHelper Sparkle(float reach, Color? color = null)
    {
        var node = new Node("sparkle").Unlisted();
        node.Add(new Particles(Sprite.At("Effects/sparkle"), Sprite.At("Effects/star"))
        {
            Count = 22,
            Life = (0.45f, 0.9f),
            Size = (reach * 0.16f, reach * 0.42f),
            Speed = (reach * 1.5f, reach * 4.5f),
            Drag = 4,
            Spin = (-200, 200),
            EndScale = 0.3f,
            Colors = [color ?? Palette.Brass, Palette.Cream],
        });
        return node.Add(new ParticleHelper());
    }

    /// <summary>A golden frame around a node that breathes, to draw the eye. It is inactive until a hint shows it.</summary>
    public static Node HintGlow(this Node target, float faintest = 0.35f)
    {
        var glow = target.Panel("glow");
        glow.FadeTo(faintest, 0.5f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        glow.Node.IsActive = false;
        return glow.Node;
    }

    private static Node Unlisted(this Node node) => node.Add(new IgnoreLayout()).Node;
}
