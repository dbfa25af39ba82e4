namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>A swap that would do something: what it would make, and how many tiles it would clear.</summary>
public sealed record TilePair(BoardTile First, BoardTile Second, MatchType MatchType = MatchType.None, int NumMatches = 0)
{
    /// <summary>Greater for a better swap. Moving a power-up beats all else, and the two line power-ups are worth the same.</summary>
    public (int Kind, int Count) Rank =>
        (First.IsPowerUp ? int.MaxValue : (int)(MatchType == MatchType.MatchV ? MatchType.MatchH : MatchType), NumMatches);

    public bool GetIsValid() => First is { IsDestroyed: false, IsClearable: true } && Second is { IsDestroyed: false, IsClearable: true };

    /// <summary>Two pairs are alike when their tiles are alike, each with its counterpart.</summary>
    public sealed class EqualityComparer : IEqualityComparer<TilePair>
    {
        public bool Equals(TilePair? x, TilePair? y) =>
            ReferenceEquals(x, y) || (x is not null && y is not null && x.First.Equals(y.First) && x.Second.Equals(y.Second));

        // Tiles move, so nothing of theirs is fit to hash.
        public int GetHashCode(TilePair obj) => 0;
    }
}
