using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The credits. All that they show is in their template.</summary>
public sealed class DialogCredits(Func<Views.DialogCredits> prefab) : DialogBase<DialogCredits, Views.DialogCredits>(prefab)
{
    protected override void Setup()
    {
    }
}
