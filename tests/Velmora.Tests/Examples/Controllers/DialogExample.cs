using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Examples.Controllers;

/// <summary>Asks whether to take the scenic road, and keeps the answer.</summary>
public sealed class DialogExample(Func<Views.DialogExample> prefab) : DialogBase<DialogExample, Views.DialogExample>(prefab)
{
    public bool IsScenic { get; private set; }

    protected override void Setup()
    {
        // Escape closes it without a button, which keeps to the plain road.
        IsScenic = false;
        CloseOn(dialogView.NoButton, () => IsScenic = false);
        CloseOn(dialogView.YesButton, () => IsScenic = true);
    }
}
