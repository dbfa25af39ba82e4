namespace Brindlecove.Velmora.Player;

/// <summary>The keys of the pictures that a player can choose from.</summary>
public static class Avatars
{
    public const string Bear = "bear";
    public const string Ninja = "ninja";
    public const string Quib = PlayerProfile.DefaultAvatar;

    /// <summary>An empty key counts as the mascot; an unknown one has no picture.</summary>
    public static Sprite? GetSprite(string? avatar) => avatar switch
    {
        null or "" => GetSprite(Quib),
        Bear or Ninja or Quib => Sprite.At($"Avatars/avatar_{avatar}"),
        _ => null,
    };
}
