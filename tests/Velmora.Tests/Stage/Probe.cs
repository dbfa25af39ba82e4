namespace Velmora.Tests.Stage;

/// <summary>Writes down every callback it gets.</summary>
internal sealed class Probe(List<string> calls) : Component, IHoverHandler, IPressHandler, IClickHandler
{
    public Action? WhenFrame { get; set; }

    public void OnPointerEnter(PointerEvent pointer) => Note("enter");

    public void OnPointerExit(PointerEvent pointer) => Note("exit");

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnPointerClick(PointerEvent pointer) => Note("click");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => WhenFrame?.Invoke();

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call) => calls.Add($"{Name} {call}");
}
