namespace Brindlecove.Velmora.UI;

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
