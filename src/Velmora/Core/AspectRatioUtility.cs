/*
 * Sets the camera's viewport at the start and again at each screen change until the component is
 * destroyed.
 */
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
        // A 1024 x 768 screen gives 0.75: full width, 0.75 of the height and bars of 0.125 above
        // and below.
        var excess = (float)Engine.Screen.Width / Engine.Screen.Height / TargetAspect;
        Node.Require<Camera>().Viewport =
            excess < 1 ? new Rect(0, (1 - excess) * 0.5f, 1, excess) : new Rect((1 - 1 / excess) * 0.5f, 0, 1 / excess, 1);
    }
}
