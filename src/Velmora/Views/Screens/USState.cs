using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>One state, on a node of its name. Its shadow lies under all states and its label over them, so they stand apart.</summary>
public sealed class USState : UIBehaviour
{
    /// <summary>Its colours, over a blank piece that shows through where the game has no location.</summary>
    internal Image normal = null!;

    internal Image shadow = null!;
    internal Label label = null!;
    internal float inActiveAlpha;

    public Image Normal => normal;

    internal Node[] Parts => [Node, shadow.Node, label.Node];

    public Tween ShowActive(bool isActive, float duration, Vector2 scaleActive) =>
        isActive ? Node.PunchScale(scaleActive, duration) : normal.FadeTo(inActiveAlpha, duration).SetEase(Ease.Linear);

    public void ShowActiveImmediate(bool isActive) =>
        (label.Node.Scale, Node.Scale, normal.Alpha) = (Vector2.One, Vector2.One, isActive ? 1 : inActiveAlpha);
}
