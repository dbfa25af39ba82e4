using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Templates;

// How far a location has come, as its card and its dialog both show it.
public static partial class Skin
{
    /// <summary>A half-round dial. Gives its needle, at no progress; the needle's parent is the dial.</summary>
    public static Node Gauge(this Node parent, float width)
    {
        var dial = parent.Picture("Map/gauge").Sized(width, width * 0.625f).Node;
        var needle = dial.Picture("Map/needle").Sized(width, width).At(0, width * 0.125f, Anchor.Bottom).Node;
        needle.Rotation = 90;
        return needle;
    }

    /// <summary>A collectable on a disc, with room for a count and a tick.</summary>
    public static ItemTally Tally(this Node parent, string kind, float x, float y, Vector2 anchor)
    {
        var disc = parent.Picture("Map/disc", $"{kind} tally").At(x, y, anchor).Node;
        var icon = disc.Picture($"Characters/{kind}").Sized(88, 88).At(0, 4).Node;
        var count = disc.Text(null, TextRole.Display, 64).At(38, -34).Sized(80, 80);
        var allFound = disc.Picture("Map/right", "all found").Sized(58, 58).At(40, 42);
        allFound.Node.IsActive = false;
        return new ItemTally(disc, icon, count, allFound);
    }
}
