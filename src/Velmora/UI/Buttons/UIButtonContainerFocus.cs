/*
 * Repeats a sequence in which the container grows and shrinks while a ring grows and fades.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>Lets a button's container pulse for ever, with a ring that spreads from it.</summary>
public sealed class UIButtonContainerFocus(Image focusRing) : Component
{
    internal float delay = 0.2f;
    internal float pause = 0.2f;
    internal float scaleInDuration = 0.35f;
    internal float scaleOutDuration = 1.6f;
    internal Vector2 scale = new(1.05f);

    /// <summary>
    /// Insert counts from the start of the loop: the ring starts at 0.35 s and ends at 1.95 s, the
    /// pulse runs from 0.4 to 1.1 s.
    /// </summary>
    public void DoFocus() => NewSequence()
        .AppendInterval(delay + pause)
        .Append(Node.ScaleTo(scale, scaleInDuration))
        .Append(Node.ScaleTo(1, scaleInDuration))
        .Insert(scaleInDuration, focusRing.Node.ScaleTo(1, scaleOutDuration))
        .Insert(scaleInDuration, focusRing.FadeTo(0, scaleOutDuration))
        .SetLoops(Tween.Forever);

    protected override void OnStarted() => DoFocus();
}
