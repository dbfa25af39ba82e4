namespace Brindlecove.Velmora.Core;

/// <summary>For a scene that needs the application initialised.</summary>
public sealed class AppStart : Component
{
    [Inject] private readonly App app = null!;

    protected override void OnStarted() => app.Init().Forget();
}
