namespace Brindlecove.Velmora.Game;

/// <summary>One of the characters that hide in every picture.</summary>
public sealed class HiddenItem : Item
{
    public (string Name, string Sound) Character =>
        Name.Contains("ninja", StringComparison.Ordinal) ? ("Ninja", "ninja1_found")
        : Name.Contains("bear", StringComparison.Ordinal) ? ("Bear", "bear1_found")
        : ("Quib", "quib_found");
}
