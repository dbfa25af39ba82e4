namespace Brindlecove.Velmora.UI;

/// <summary>Shows the tens or the units of a number as a picture. A number that has no such digit leaves the picture as it is.</summary>
public sealed class NixieDigit(Image nixie, IReadOnlyList<Sprite> digits, bool isTens) : Component
{
    public void SetDigit(float t) =>
        nixie.Sprite = (t >= 0 ? digits.ElementAtOrDefault((int)(isTens ? t / 10 : t % 10)) : null) ?? nixie.Sprite;
}
