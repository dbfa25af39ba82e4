/*
 * Turns the frame's pointer input into calls on handler components. Dispatch finds the target
 * through Search, updates hover, sends the wheel, and then either follows the press under way or
 * looks for a new one. A press fixes its receivers in pressed, clicked and dragged until the
 * release, and one button is tracked at a time. Events go out through Send, under the journal's
 * guard, so a handler that throws does not stop the others.
 */
namespace Brindlecove.Stage.Input;

/// <summary>
/// Finds the one topmost target under the pointer and sends each event to the nearest node at or above it that has a
/// handler for it. This happens before the frame's updates.
/// </summary>
public sealed class PointerRouter(Engine engine)
{
    /// <summary>
    /// Distance from the press position; a move of exactly 10 is not yet a drag.
    /// </summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// Nodes that were sent an enter and are still owed an exit.
    /// </summary>
    private readonly List<Node> hovered = [];
    private Node? pressed;
    private Node? clicked;
    /// <summary>
    /// Chosen at the press, but merely a candidate until isDragging is set.
    /// </summary>
    private Node? dragged;
    /// <summary>
    /// The button of the press under way, or null when there is none.
    /// </summary>
    private PointerButton? button;
    private Vector2 pressPosition;
    private bool isDragging;

    /// <summary>The topmost target under the pointer in this frame.</summary>
    public Node? Target { get; private set; }

    /// <summary>The control that was last pressed and has not been deselected.</summary>
    public Node? Selected { get; set; }

    /// <summary>The topmost enabled target at a point of the screen.</summary>
    public Node? HitTest(Vector2 screen)
    {
        var search = new Search(screen, engine.MainCamera.ScreenToWorld(screen), engine.CanvasCamera.ScreenToWorld(screen));
        search.Visit(engine.Root, Placement.Top);
        return search.Best;
    }

    /// <summary>Keeps the present press from turning into a drag, for a handler that has taken it for itself.</summary>
    public void PreventDrag() => dragged = null;

    /// <summary>
    /// Without a pointer there is a target just while a press lasts, so hovered nodes get their
    /// exit in the frame after the release.
    /// </summary>
    internal void Dispatch()
    {
        var input = engine.Input;
        var isPressing = button is not null || input.WasPressed(PointerButton.Left);
        Target = input.HasPointer || isPressing ? HitTest(input.PointerPosition) : null;
        var pointer = new PointerEvent(input.PointerPosition, pressPosition, button ?? PointerButton.Left);
        UpdateHover(pointer);
        if (input.Wheel != Vector2.Zero)
        {
            // The notches travel in the event's Position, so that the wheel can use the same Send
            // as the other events.
            Send<IWheelHandler>(
                Nearest<IWheelHandler>(Target), pointer with { Position = input.Wheel }, static (h, p) => h.OnWheel(p.Position));
        }

        // While a press is under way, its release frame included, no other button is looked at.
        if (button is { } held)
        {
            FollowPress(pointer, input.IsHeld(held));
            return;
        }

        // Press sets button and so ends the loop; if Left and Right go down in the same frame,
        // Left wins.
        for (var candidate = PointerButton.Left; candidate <= PointerButton.Middle && button is null; candidate++)
        {
            if (input.WasPressed(candidate))
            {
                Press(new PointerEvent(input.PointerPosition, input.PointerPosition, candidate));
            }
        }
    }

    /// <summary>
    /// Climbs from the node itself towards the root. A node whose handlers are all disabled is
    /// passed over, so its ancestor gets the event.
    /// </summary>
    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is T && component.IsActiveAndEnabled)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private void Press(PointerEvent pointer)
    {
        (button, pressPosition, isDragging) = (pointer.Button, pointer.Position, false);
        var isPrimary = pointer.Button == PointerButton.Left;
        // A press on something without a click handler clears the selection.
        Selected = clicked = Nearest<IClickHandler>(Target);
        dragged = isPrimary ? Nearest<IDragHandler>(Target) : null;
        pressed = isPrimary ? Nearest<IPressHandler>(Target) : null;
        // Sent after the fields are set, so that the handler can call PreventDrag on the candidate
        // just chosen.
        Send<IPressHandler>(pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    private void FollowPress(PointerEvent pointer, bool isHeld)
    {
        // From a press at (100, 100), a pointer at (106, 108) is 10 away and still no drag; at
        // (107, 108) it is about 10.6 away and begins one.
        if (dragged is not null && !isDragging && Vector2.Distance(pointer.Position, pressPosition) > DragThreshold)
        {
            isDragging = true;
            // The click survives a drag when the same node handles both; otherwise the drag
            // cancels it.
            clicked = clicked == dragged ? clicked : null;
            Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnBeginDrag(p));
        }

        // Read after OnBeginDrag and kept for the rest of the call, so OnDrag and a final
        // OnEndDrag go to the same node.
        var dragTarget = isDragging ? dragged : null;
        Send<IDragHandler>(dragTarget, pointer, static (h, p) => h.OnDrag(p));
        if (isHeld)
        {
            Send<IPressHandler>(pressed, pointer, static (h, p) => h.OnPointerHeld(p));
            return;
        }

        button = null;
        // A handler disabled during the press still gets the release, so it can undo what it began
        // in OnPointerDown.
        Send<IPressHandler>(pressed, pointer, static (h, p) => h.OnPointerUp(p), evenIfInactive: true);
        // The click counts if the nearest click handler under the pointer is still the one that
        // was pressed.
        Send<IClickHandler>(clicked == Nearest<IClickHandler>(Target) ? clicked : null, pointer, static (h, p) => h.OnPointerClick(p));
        Send<IDragHandler>(dragTarget, pointer, static (h, p) => h.OnEndDrag(p), evenIfInactive: true);
        (pressed, clicked, dragged) = (null, null, null);
    }

    private void UpdateHover(PointerEvent pointer)
    {
        // Runs backwards because entries are removed on the way. Without a target the test is null
        // != true, so all hovered nodes leave.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (Target?.IsWithin(node) != true)
            {
                hovered.RemoveAt(i);
                Send<IHoverHandler>(node, pointer, static (h, p) => h.OnPointerExit(p), evenIfInactive: true);
            }
        }

        // Hover goes to each ancestor with a handler, where the other events stop at the nearest.
        for (var node = Nearest<IHoverHandler>(Target); node is not null; node = Nearest<IHoverHandler>(node.Parent))
        {
            if (!hovered.Contains(node))
            {
                hovered.Add(node);
                Send<IHoverHandler>(node, pointer, static (h, p) => h.OnPointerEnter(p));
            }

            Send<IHoverHandler>(node, pointer, static (h, p) => h.OnPointerOver(p));
        }
    }

    private void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver, bool evenIfInactive = false)
    {
        // The index and the count are read anew each time, as a handler may add or remove
        // components. A null node makes the comparison false, and nothing is sent.
        for (var i = 0; i < node?.ComponentList.Count; i++)
        {
            var component = node.ComponentList[i];
            if (component is T handler && !component.IsDestroyed && (evenIfInactive || component.IsActiveAndEnabled))
            {
                // The call's data goes in a tuple and the lambda is static, so no closure is
                // allocated.
                engine.Journal.Guard((deliver, handler, pointer), static call => call.deliver(call.handler, call.pointer));
            }
        }
    }

    /// <summary>
    /// A mutable struct that gathers its result in Best, so Visit must be called on the variable
    /// that is read afterwards, not on a copy.
    /// </summary>
    private struct Search(Vector2 screen, Vector2 inWorld, Vector2 inCanvas)
    {
        private Placement bestPlace;

        public Node? Best { get; private set; }

        public void Visit(Node node, Placement above)
        {
            var canvas = node.Get<Canvas>();
            var place = above.Enter(node, canvas);
            // Outside the rectangle of a canvas with its own camera, the whole subtree is skipped.
            if (canvas is { HasCamera: true } && !node.Rect.Contains(Local(place)))
            {
                return;
            }

            var isHit = false;
            foreach (var component in node.ComponentList)
            {
                // Returning here drops the node and everything below it, even if an earlier
                // component was hit.
                if (component is CanvasGroup { BlocksPointer: false } || (component is Clip && !node.Rect.Contains(Local(place))))
                {
                    return;
                }

                isHit |= component.IsActiveAndEnabled && component is IHitShape { IsPointerTarget: true } shape
                    && shape.Contains(Local(place));
            }

            // On equal places the node visited later wins: a child over its parent, a later
            // sibling over an earlier one.
            if (isHit && (Best is null || place.CompareTo(bestPlace) >= 0))
            {
                (Best, bestPlace) = (node, place);
            }

            foreach (var child in node.ChildList)
            {
                if (child.IsActive)
                {
                    Visit(child, place);
                }
            }
        }

        // What is scaled to nothing has no inverse, and the point that is then not a number lies in no shape.
        private readonly Vector2 Local(in Placement place)
        {
            Matrix3x2.Invert(place.ToWorld, out var inverse);
            // The point must be in the space of the camera that shows the node: the main one
            // without a canvas, the shared canvas camera, or the canvas's own.
            var point = place.Canvas switch
            {
                null => inWorld,
                { HasCamera: false } => inCanvas,
                var canvas => canvas.Viewer.ScreenToWorld(screen),
            };
            return Vector2.Transform(point, inverse);
        }
    }
}
