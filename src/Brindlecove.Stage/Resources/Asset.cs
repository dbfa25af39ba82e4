namespace Brindlecove.Stage.Resources;

/// <summary>
/// Authored data, loaded from a JSON file whose "$type" names the class. Properties that are pictures or other assets are
/// written as resource paths.
/// </summary>
public abstract class Asset
{
    /// <summary>The last part of the resource path.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
