namespace Brindlecove.Velmora.Game;

/// <summary>The figures that hold for the whole game.</summary>
public sealed class SceneConfig : Asset
{
    public int TotalScenes { get; init; }
    public int MaxSpecialItemsInScene { get; init; }
    public int MaxBonusItemsInScene { get; init; }
    public int MaxHiddenItemsInScene { get; init; }
}
