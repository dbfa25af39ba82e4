namespace Brindlecove.Velmora.MiniGames.Tile;

/// <summary>The glow of a tile under the pointer. It pulses, from full strength, for as long as its node is active.</summary>
public sealed class PulsingHighlight(Image image) : Component
{
    internal float highlightDuration = 0.45f;

    private Tween? pulse;

    protected override void OnEnabled() => pulse = image.FadeTo(0, highlightDuration).From(1)
        .SetEase(Ease.InQuad).SetDelay(highlightDuration).SetLoops(Tween.Forever, LoopType.Yoyo);

    protected override void OnDisabled() => pulse?.Kill();
}
