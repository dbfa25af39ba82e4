namespace Brindlecove.Stage.Ui;

/// <summary>The plainest button: it reports a left click while the groups above it allow interaction.</summary>
public sealed class Button : Component, IClickHandler
{
    public Signal Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && CanvasGroup.AllowInteraction(Node))
        {
            Clicked.Invoke();
        }
    }
}
