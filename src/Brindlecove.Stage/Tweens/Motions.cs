namespace Brindlecove.Stage.Tweens;

/// <summary>The tweens of nodes, graphics and sounds. Each ends exactly on its end value.</summary>
public static class Motions
{
    /// <summary>Moves to a place in the world.</summary>
    public static Tween<Vector2> MoveTo(this Node node, Vector2 to, float duration) =>
        new(node, () => node.Position, value => node.Position = value, to, duration, Blend);

    public static Tween<Vector2> MoveLocalTo(this Node node, Vector2 to, float duration, bool snap = false) =>
        new(node, () => node.LocalPosition, value => node.LocalPosition = snap ? Vector2.Round(value) : value, to, duration, Blend);

    public static Tween<Vector2> MoveAnchoredTo(this Node node, Vector2 to, float duration, bool snap = false) =>
        new(node, () => node.AnchoredPosition, value => node.AnchoredPosition = snap ? Vector2.Round(value) : value, to, duration, Blend);

    public static Tween<Vector2> ScaleTo(this Node node, Vector2 to, float duration) =>
        new(node, () => node.Scale, value => node.Scale = value, to, duration, Blend);

    public static Tween<Vector2> ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector2(to), duration);

    /// <summary>Turns through the plain difference of the angles: from 350 to 10 is 340 degrees back.</summary>
    public static Tween<float> RotateTo(this Node node, float degrees, float duration) =>
        new(node, () => node.Rotation, value => node.Rotation = value, degrees, duration, Blend);

    public static Tween<float> RotateShortestTo(this Node node, float degrees, float duration) =>
        new(node, () => node.Rotation, value => node.Rotation = value, degrees, duration,
            static (from, to, t) => t == 1 ? to : from + MathF.IEEERemainder(to - from, 360) * t);

    /// <summary>Swells by an amount and returns to the scale it had.</summary>
    public static Tween PunchScale(this Node node, Vector2 amount, float duration) =>
        new Tween<Vector2>(
            node, () => node.Scale, value => node.Scale = value, amount, duration, static (from, by, t) => from + by * Punch(t))
            .SetEase(Ease.Linear);

    /// <summary>Swings to and fro about its place, dying down.</summary>
    public static Tween Shake(this Node node, Vector2 strength, float duration, int swings = 4) =>
        new Tween<Vector2>(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, strength, duration,
            (from, by, t) => from + by * (MathF.Sin(t * swings * MathF.Tau) * (1 - t))).SetEase(Ease.Linear);

    /// <summary>Swells one of a label's visible characters and lets it return.</summary>
    public static Tween PunchCharacter(this Label label, int index, float amount, float duration) =>
        Tween.Value(label, 0, 1, duration, t => label.SetCharacterScale(index, 1 + amount * Punch(t))).SetEase(Ease.Linear);

    public static Tween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        new(group, () => group.Alpha, value => group.Alpha = value, alpha, duration, Blend);

    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        new(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration, Blend);

    public static Tween<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, color, duration, Color.Lerp);

    public static Tween<float> FillTo(this Image image, float amount, float duration) =>
        new(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration, Blend);

    public static Tween<float> FadeTo(this AudioSource source, float volume, float duration) =>
        new(source, () => source.Volume, value => source.Volume = value, volume, duration, Blend);

    /// <summary>Kills the free-standing tweens whose target is this very node or component.</summary>
    public static void KillTweens(this IMortal target) => Engine.Current.Tweens.Kill(target);

    private static float Punch(float t) => t < 1f / 3 ? Ease.OutQuad.At(t * 3) : 1 - Ease.OutQuad.At((t - 1f / 3) * 1.5001f);

    private static float Blend(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    private static Vector2 Blend(Vector2 from, Vector2 to, float t) => t == 1 ? to : from + (to - from) * t;
}
