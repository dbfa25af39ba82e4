using Brindlecove.UIKit;
using Brindlecove.Velmora.MiniGames.MatchOne;

namespace Brindlecove.Velmora.Views;

/// <summary>Holds one target, and shows it.</summary>
public sealed class PanelMatchOne(Image picture) : UIBehaviour
{
    /// <summary>None from the tap that collects it until the next is chosen.</summary>
    public ItemInfo? Target { get; private set; }

    public void FadeIn(ItemInfo? target, float duration)
    {
        picture.KillTweens();
        (Target, picture.Sprite) = (target, target?.ItemSprite);
        picture.FadeTo(1, duration).From(0);
    }

    public void FadeOut(float duration)
    {
        picture.KillTweens();
        Target = null;
        picture.FadeTo(0, duration);
    }
}
