namespace Brindlecove.Velmora.Game;

/// <summary>One location.</summary>
public sealed class SceneInfo
{
    /// <summary>Names its progress entry, its picture, its level list and its word tables.</summary>
    public required string Name { get; init; }

    public required string TextId { get; init; }
    public Sprite? ThumbSprite { get; init; }
    public bool IsEnabled { get; set; } = true;
    public bool IsCollectorsEdition { get; init; }
}
