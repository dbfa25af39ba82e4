namespace Brindlecove.Velmora.MiniGames.Match3;

public enum MatchType
{
    None = 0,

    /// <summary>Never found on the board: the points for each tile that is waiting to clear when a power-up fires.</summary>
    MatchSingle = 1,
    Match3 = 2,

    /// <summary>Made by four in a column; clears its column.</summary>
    MatchV = 3,

    /// <summary>Made by four in a row; clears its row.</summary>
    MatchH = 4,

    /// <summary>Clears its row and its column. Only a layout places it.</summary>
    MatchAll = 5,

    /// <summary>Made by two lines through one tile; clears the area around it.</summary>
    MatchBomb = 6,

    /// <summary>Made by five in a line; clears every tile of its type.</summary>
    MatchShock = 7,
}

public static class MatchTypeEx
{
    public static bool GetIsPowerUp(this MatchType matchType) => matchType >= MatchType.MatchV;
}

/// <summary>One kind of tile. Tiles match when their names are equal.</summary>
public sealed record TileTypeInfo(string Name, Sprite BaseSprite, Sprite GlowSprite);

public sealed class TileTypes : Asset
{
    public IReadOnlyList<TileTypeInfo> TileTypeInfos { get; init; } = [];

    public TileTypeInfo? GetTileTypeInfo(string name) =>
        TileTypeInfos.SingleOrDefault(info => info.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The types of these names, in their order; the whole catalogue for no names.</summary>
    public IEnumerable<TileTypeInfo> GetTypeInfos(IReadOnlyList<string> names) =>
        names.Count == 0 ? TileTypeInfos : names.Select(GetTileTypeInfo).OfType<TileTypeInfo>();
}

public sealed record ScoreInfo(MatchType MatchType, int Score, Color Color);

public sealed class Scoring : Asset
{
    public IReadOnlyList<ScoreInfo> ScoreInfos { get; init; } = [];

    public ScoreInfo? GetScoreInfo(MatchType matchType) => ScoreInfos.SingleOrDefault(info => info.MatchType == matchType);
}
