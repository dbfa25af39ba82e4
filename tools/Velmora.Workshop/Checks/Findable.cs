using Brindlecove.Velmora.Game;
using static Brindlecove.Velmora.Game.ScenePicture;

namespace Velmora.Workshop.Checks;

/// <summary>An object that a player looks for, by what it shows and where its middle is, in pixels from the picture's top left.</summary>
public sealed record Findable(string Name, string Shows, Vector2 At)
{
    public static Findable Of(ItemInfo item) => new(item.Name, Shown(item), InPixels(item.Position));

    /// <summary>A point of the picture in pixels of 2560 x 1600 from its top left, as an illustrator reads them off the source.</summary>
    public static Vector2 InPixels(Vector2 units) =>
        new Vector2(units.X, -units.Y) * Sprite.PixelsPerUnit + ScenePicture.Size * Sprite.PixelsPerUnit / 2;

    public override string ToString() => Shows == Name ? $"{Name} at {Where(At)}" : $"{Name} ({Shows}) at {Where(At)}";

    public static string Where(Vector2 pixels) => $"{pixels.X:0},{pixels.Y:0}";

    private static string Shown(ItemInfo item)
    {
        var word = item.Name;
        return item.Kind switch
        {
            ItemKind.Hidden => word[(word.LastIndexOf('_') + 1)..],
            ItemKind.Special => "shield",
            ItemKind.Bonus => "robot",
            ItemKind.Start => LookAlikes.Dragged(word).Start,
            ItemKind.End => LookAlikes.Dragged(word[..word.LastIndexOf('_')]).End,

            // Equal words are named word_a, word_b and so on.
            _ => word.Length > 2 && word[^2] == '_' ? word[..^2] : word,
        };
    }
}
