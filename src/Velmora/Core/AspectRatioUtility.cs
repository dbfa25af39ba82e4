namespace Brindlecove.Velmora.Core;

/// <summary>Keeps its node's camera at 16:9, with bars.</summary>
public sealed class AspectRatioUtility : Component
{
    private const float TargetAspect = 16f / 9;

    protected override void OnStarted()
    {
        Fit();
        Engine.ScreenChanged += Fit;
    }

    protected override void OnDestroyed() => Engine.ScreenChanged -= Fit;

    private void Fit()
    {
        var excess = (float)Engine.Screen.Width / Engine.Screen.Height / TargetAspect;
        Node.Require<Camera>().Viewport = Rect.FromCenter(Anchor.Center, excess < 1 ? new Vector2(1, excess) : new Vector2(1 / excess, 1));
    }
}
