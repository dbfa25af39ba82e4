namespace Brindlecove.Velmora.Game;

/// <summary>The US state behind a location.</summary>
public readonly record struct StateInfo
{
    public string? StateName { get; init; }
    public string? Moto { get; init; }
    public string? StateCapital { get; init; }
    public string? LargestCity { get; init; }
    public string? AdminDate { get; init; }
    public Sprite? MiniGameBackground { get; init; }
    public Sprite? StateSprite { get; init; }
    public Sprite? StampSprite { get; init; }
}
