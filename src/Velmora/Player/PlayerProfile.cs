using System.Text.Json.Serialization;

namespace Brindlecove.Velmora.Player;

public sealed class PlayerProfile(string? name, string? avatar)
{
    public const string DefaultAvatar = "quib";

    [JsonConstructor]
    public PlayerProfile()
        : this(null, null)
    {
    }

    /// <summary>Also the name of the profile's folder.</summary>
    public string Id { get; set; } = Guid.NewGuid().ToString();

    /// <summary>As the player typed it: show it literally, never as markup.</summary>
    public string? Name { get; set; } = name;

    /// <summary>"quib", "bear" or "ninja".</summary>
    public string? Avatar { get; set; } = avatar;

    public override string ToString() => $"name '{Name}' id {Id}";
}
