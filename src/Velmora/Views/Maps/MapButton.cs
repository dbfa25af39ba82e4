using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>The button of a card, which shows no click effect.</summary>
public sealed class MapButton : UIButton
{
    protected override bool ShowsSelected => false;
}
