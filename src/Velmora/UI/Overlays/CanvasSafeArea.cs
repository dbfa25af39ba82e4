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
