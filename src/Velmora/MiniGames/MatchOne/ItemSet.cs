namespace Brindlecove.Velmora.MiniGames.MatchOne;

public sealed class ItemSet : Asset
{
    public required Sprite WildCard { get; init; }
    public IReadOnlyList<ItemInfo> ItemInfos { get; init; } = [];
}
