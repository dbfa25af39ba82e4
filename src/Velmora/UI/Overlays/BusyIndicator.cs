namespace Brindlecove.Velmora.UI;

/// <summary>The spinner that shows while screens load or the publisher's services work.</summary>
public sealed class BusyIndicator : FadingOverlay
{
    internal Node indicator = null!;

    /// <summary>Turns a second.</summary>
    internal float speed;

    public bool IsEnabled => Node.IsActiveInHierarchy;

    public void ShowBusy(bool isEnabled) => Show(isEnabled);

    protected override void OnFrame() => indicator.Rotation -= 360 * speed * Engine.Clock.Delta;
}
