using System.Globalization;

namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>A tile that stands on the board from the start; without a type it gets a random one.</summary>
public sealed record BoardLayoutInfo(
    int Row, int Col, string? TileType = null, LockType LockType = LockType.None, MatchType MatchType = MatchType.None)
    : LayoutInfo(Row, Col)
{
    public bool IsLocked => LockType != LockType.None;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: r{1} c{2} locked {3}", TileType, Row, Col, LockType);
}
