/*
 * Turns a pointer position into a fraction of the node's width and shows it through the fill and
 * handle. Presses and holds take the same path into Value, which clamps, redraws and then
 * notifies.
 */
namespace Brindlecove.Stage.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging across its node.</summary>
public sealed class Slider(Image fill, Node handle) : Component, IPressHandler
{
    private float value;

    public Signal<float> ValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            // Math.Clamp would let NaN through, so it becomes 0 here.
            this.value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Show();
            // Listeners hear only real changes, after the visuals are already up to date.
            if (this.value != before)
            {
                ValueChanged.Invoke(this.value);
            }
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnPointerHeld(pointer);

    public void OnPointerHeld(PointerEvent pointer)
    {
        if (CanvasGroup.AllowInteraction(Node))
        {
            Value = (Node.FromScreen(pointer.Position).X - Node.Rect.Left) / Node.Width;
        }
    }

    protected internal override void OnCreated() => Show();

    private void Show()
    {
        fill.FillAmount = value;
        handle.AnchorMin = handle.AnchorMax = new Vector2(value, 0.5f);
    }
}
