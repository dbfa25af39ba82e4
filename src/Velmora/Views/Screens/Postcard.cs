/*
 * Adds a stamp, a motto and three facts to the state's card.
 */
using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Views;

public sealed class Postcard : StateCard
{
    internal Image stamp = null!;
    internal Label moto = null!;
    internal Label stateCapital = null!;
    internal Label largestCity = null!;
    internal Label adminDate = null!;

    public override void Setup(StateInfo stateInfo)
    {
        base.Setup(stateInfo);
        stamp.Sprite = stateInfo.StampSprite ?? stamp.Sprite;
        // Comes after the sprite is chosen, since the size is taken from it.
        stamp.SetNativeSize();
        moto.Text = $"'{stateInfo.Moto}'";
        if (stateInfo.StateName?.ToUpperInvariant() is { } name)
        {
            // The terms are built from the name in capitals: Ohio gives STATE_OHIO_STATE_CAPITAL.
            // Without a name the three labels stay as they are.
            stateCapital.Term = $"STATE_{name}_STATE_CAPITAL";
            largestCity.Term = $"STATE_{name}_LARGEST_CITY";
            adminDate.Term = $"STATE_{name}_ADMIN_DATE";
        }
    }
}
