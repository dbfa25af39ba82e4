using Brindlecove.UIKit;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.UI;

/// <summary>Keeps its element clear of cut-outs, in the configured way or in its own.</summary>
public sealed class CanvasSafeArea : CanvasSafeAreaBase
{
    internal Mode mode = Mode.None;
    internal bool forceModeOverride = false;
    internal bool applyOnStart = true;

    [Inject] private readonly Config config = null!;

    public void Apply() => Apply(forceModeOverride ? mode : config.SafeAreaMode);

    protected override void OnStarted()
    {
        if (applyOnStart)
        {
            Apply();
        }
    }
}

/// <summary>Shifts objects of the world by as much as the safe area has shifted an element of the interface.</summary>
public sealed class CanvasSafeAreaHelper(Node referenceLayoutRect, params Node[] targetTransforms) : Component
{
    protected override void OnStarted()
    {
        var (position, pivot) = (referenceLayoutRect.AnchoredPosition, referenceLayoutRect.Pivot);
        var shift = new Vector2(pivot.X == 0 ? 0 : position.X / pivot.X, pivot.Y == 0 ? 0 : position.Y / pivot.Y) / Sprite.PixelsPerUnit;
        Array.ForEach(targetTransforms, target => target.Position += shift);
    }
}
