namespace Brindlecove.Velmora.MiniGames.Match3;

public sealed partial class Board
{
    private const int LineLength = 3;

    private static readonly (int Row, int Col)[] Neighbours = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>
    /// Tells whether a swap fires power-ups without a line: one with a shock, or of a bomb with a power-up of its own type. It notes
    /// on the tiles what they will then clear.
    /// </summary>
    public static bool GetIsSpecial(BoardTile tileA, BoardTile tileB, out MatchType matchType)
    {
        BoardTile[] both = [tileA, tileB];
        matchType = MatchType.None;
        if (Array.Find(both, tile => tile.MatchType == MatchType.MatchShock) is { } shock)
        {
            (shock.ShockType, matchType) = (shock.Id, MatchType.MatchShock);
        }
        else if (tileA.Id == tileB.Id && both.All(tile => tile.IsPowerUp)
            && Array.Find(both, tile => tile.MatchType == MatchType.MatchBomb) is { } bomb)
        {
            (bomb.IsBlastWave, matchType) = (true, MatchType.MatchBomb);
        }

        return matchType != MatchType.None;
    }

    /// <summary>Whether a tile of this type would complete a line in this cell.</summary>
    public bool GetCanMatch(string tileType, int row, int col) =>
        layout.GetIsFree(row, col)
        && Math.Max(GetRun(tileType, null, row, col, 0, 1).Count, GetRun(tileType, null, row, col, 1, 0).Count) >= LineLength - 1;

    /// <summary>Whether a tile, swapped into this cell, would complete a line there. The cell must hold a tile that may be swapped.</summary>
    public bool GetCanMatch(BoardTile tile, int row, int col) =>
        layout.GetIsFree(row, col) && GetTileAtChecked(row, col) is { IsLocked: false }
        && Math.Max(GetRun(tile.Id, tile, row, col, 0, 1).Count, GetRun(tile.Id, tile, row, col, 1, 0).Count) >= LineLength - 1;

    /// <summary>The match that a tile makes where it stands, itself included; empty without one.</summary>
    public List<BoardTile> GetMatches(BoardTile tile, out MatchType matchType) => GetMatches(tile, tile.Row, tile.Col, out matchType);

    /// <summary>The match that a tile would make in a cell.</summary>
    public List<BoardTile> GetMatches(BoardTile tile, int row, int col, out MatchType matchType)
    {
        var (across, down) = (GetRun(tile.Id, tile, row, col, 0, 1), GetRun(tile.Id, tile, row, col, 1, 0));
        var (isAcross, isDown) = (across.Count >= LineLength - 1, down.Count >= LineLength - 1);
        if (isAcross && isDown)
        {
            matchType = MatchType.MatchBomb;
            return GetIsAcrossFirst(across, down) ? [.. across, tile, .. down] : [.. down, tile, .. across];
        }

        List<BoardTile> line = isAcross ? [.. across, tile] : isDown ? [.. down, tile] : [];

        // Locked tiles complete a line, but do not count towards a power-up.
        matchType = line.Count == 0 ? MatchType.None : line.Count(member => !member.IsLocked) switch
        {
            <= LineLength => MatchType.Match3,
            LineLength + 1 => isAcross ? MatchType.MatchH : MatchType.MatchV,
            _ => MatchType.MatchShock,
        };
        return line;
    }

    /// <summary>Every swap that would do something, the best first. One that works for both its tiles is listed from each side.</summary>
    public List<TilePair> FindSwaps() =>
        [.. Tiles.Where(tile => tile is { IsClearable: true, IsLocked: false }).SelectMany(GetSwaps).OrderByDescending(pair => pair.Rank)];

    public IEnumerable<TilePair> GetSwaps(BoardTile tile)
    {
        foreach (var (up, right) in Neighbours)
        {
            if (GetTileAtChecked(tile.Row + up, tile.Col + right) is not { IsLocked: false } other)
            {
                continue;
            }

            var count = GetIsSpecial(tile, other, out var kind) ? 2 : GetMatches(tile, other.Row, other.Col, out kind).Count;
            if (kind != MatchType.None)
            {
                yield return new TilePair(tile, other, kind, count);
            }
        }
    }

    private bool GetIsAcrossFirst(List<BoardTile> across, List<BoardTile> down)
    {
        return across.Count == down.Count ? random.NextDouble() <= 0.5 : Weight(across).CompareTo(Weight(down)) > 0;

        static (int PowerUps, int Length) Weight(List<BoardTile> run) => (run.Count(tile => tile.IsPowerUp), run.Count);
    }

    // The like tiles on both sides of a cell, nearest first. The tile that would move there no longer counts where it stands.
    private List<BoardTile> GetRun(string tileType, BoardTile? mover, int row, int col, int rowStep, int colStep)
    {
        var run = new List<BoardTile>();
        foreach (var way in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var steps = way; GetTileAtChecked(row + steps * rowStep, col + steps * colStep) is { IsClearing: false } tile; steps += way)
            {
                if (tile == mover || tile.Id != tileType)
                {
                    break;
                }

                run.Add(tile);
            }
        }

        return run;
    }
}
