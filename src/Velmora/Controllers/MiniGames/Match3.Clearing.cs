/*
 * Clears matched tiles, turns larger matches into power-ups and keeps the score. TryClearMatch
 * serves both the fill loop and a player's swap, and passes what it finds to ClearMatches.
 * StartClear puts each tile into tilesToClear, and the tile's own events later bring it to
 * OnTileClearing, OnTileCleared or OnUnlockedTile, which take it out again. Only when that set is
 * empty can WaitForAllCleared start its wait, and the fill then follows once the particles are
 * gone too.
 */
using Brindlecove.Velmora.MiniGames.Match3;
using MatchType = Brindlecove.Velmora.MiniGames.Match3.MatchType;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Match3
{
    internal Scoring scoring = null!;
    internal Func<ParticleBase> tileClearingFx = null!;

    /// <summary>Added for a tile that a power-up clears.</summary>
    internal Func<ParticleBase> powerUpClearingFx = null!;

    /// <summary>
    /// Tiles whose clear has been started and has not ended. One left behind here would hold back
    /// the next fill for good.
    /// </summary>
    private readonly HashSet<BoardTile> tilesToClear = [];
    /// <summary>
    /// Effects still playing; the board does not fill until this is empty.
    /// </summary>
    private readonly HashSet<ParticleBase> particles = [];

    /// <summary>
    /// The middle of the box around the tiles, not their average: x values of 0, 10 and 50 give 25,
    /// not 20. The list must not be empty, or Aggregate throws.
    /// </summary>
    private static Vector2 GetCentre(List<BoardTile> tiles)
    {
        var places = tiles.ConvertAll(tile => tile.Node.Position);
        return (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
    }

    // A power-up shows its points where it stands, in the line, so the line's own points go up out of their way.
    private Vector2 GetAbove(List<BoardTile> tiles)
    {
        // The step of one row in world units. With the highest tile at 150 and a step of 50, the
        // points appear at 200.
        var cell = tileLayer.ToWorld(match3Grid.GridToLocal(1, 0)) - tileLayer.ToWorld(match3Grid.GridToLocal(0, 0));
        return GetCentre(tiles) with { Y = tiles.Max(tile => tile.Node.Position.Y) + cell.Y };
    }

    // The order of the scan decides which tile of such a match becomes the power-up.
#pragma warning disable CA1827 // Every match is cleared, so each tile is tried, not only those up to the first that clears.
    private bool ClearAllValidMatches() =>
        Board.Tiles.Where(tile => tile is { IsClearable: true, IsLocked: false }).Count(TryClearMatch) > 0;
#pragma warning restore CA1827

    /// <summary>
    /// The result matters to both callers: true keeps the fill loop running, and makes a swap cost
    /// its move.
    /// </summary>
    private bool TryClearMatch(BoardTile tile)
    {
        var matches = Board.GetMatches(tile, out var matchType);
        if (matchType != MatchType.None)
        {
            ClearMatches(tile, matchType, matches);
        }

        return matchType != MatchType.None;
    }

    private void ClearMatches(BoardTile matchTile, MatchType matchType, List<BoardTile> matches)
    {
        // Power-ups in the match go off first, so that MakePowerUp can take its tile back out of
        // what they have begun to clear.
        var hasFired = FirePowerUps(matches);
        if (matchType == MatchType.Match3)
        {
            PlaySfx("match3_match_single");
            UpdateScore(hasFired ? GetAbove(matches) : GetCentre(matches), matchType);
        }
        else
        {
            // The tile that becomes the power-up must leave the list before the rest is cleared:
            // of a match of four, three go and one stays.
            matches.Remove(matchTile);
            MakePowerUp(matchTile, matchType);
        }

        matches.ForEach(tile => StartClear(tile, MatchType.Match3, 0));
        foreach (var tile in Board.Tiles)
        {
            tile.LockTile?.CheckForAdjacentMatchUnlock(matches);
        }
    }

    private void MakePowerUp(BoardTile tile, MatchType matchType)
    {
        // A bomb or a shock survives the power-ups of its own match; a line power-up goes with them.
        if (matchType is MatchType.MatchBomb or MatchType.MatchShock)
        {
            tilesToClear.Remove(tile);
            tile.UnclearTile();
            tile.IsPowerUpSpent = false;
        }

        tile.SetPowerUp(matchType, layout);
        // A tile whose own power-up has just been fired is still marked as spent here, unless it
        // became a bomb or a shock, and makes no sound.
        if (!tile.IsPowerUpSpent)
        {
            PlaySfx("match3_powerup");
        }
    }

    private void StartClear(BoardTile tile, MatchType cause, float delay)
    {
        tile.ClearTile(cause, delay);
        tilesToClear.Add(tile);
    }

    private void UpdateScore(Vector2 position, MatchType matchType)
    {
        if (scoring.GetScoreInfo(matchType) is { } info)
        {
            scoreFloatManager.ShowScoreWithColor(info.Score, info.Color, position);
            score += info.Score;
        }

        // A power-up also earns the single score for each tile on its way out at this moment: with
        // 50 for itself, 10 for a single and 3 tiles in the set, 80 in all. ClearPowerUp calls
        // this before it starts its own clears.
        if (matchType.GetIsPowerUp() && scoring.GetScoreInfo(MatchType.MatchSingle) is { } single)
        {
            foreach (var tile in tilesToClear)
            {
                scoreFloatManager.ShowScoreWithColorAndFadeOut(single.Score, single.Color, tile.Node.Position);
                score += single.Score;
            }
        }

        match3View.ShowScore(score, animate: true);
    }

    private void OnTileClearing(BoardTile tile)
    {
        if (match3Grid.GetTileAt(tile.Row, tile.Col) is { IsFilled: true } cell)
        {
            cell.ClearFilled();
            // Lowered before the call, so the goal gets the count that is left. A cell that is no
            // longer filled is not counted twice.
            Goal.UpdateFilled(--numFilled);
        }

        EmitTileClearFx(tile);
    }

    private void OnTileCleared(BoardTile tile)
    {
        Goal.OnTileCleared(selectedTileTypeInfos, tile);
        Goal.UpdateTargets(match3View.TargetPanels);
        // A power-up caught in another's blast goes off here, when its own clear ends. It must
        // still be on the board, since its row, column and node place the blast, and it leaves
        // tilesToClear afterwards because that blast may add it again.
        FirePowerUps([tile]);
        RemoveTile(tile);
        tilesToClear.Remove(tile);
        WaitForAllCleared();
    }

    private void OnUnlockedTile(BoardTile tile, LockTile lockTile)
    {
        EmitTileClearFx(tile);
        PlaySfx(lockTile is FrozenLockTile ? "match3_clear_barrier" : "match3_clear_oilslick");

        // A matched tile loses its slick to its neighbours in the match, and is still on its way out.
        if (!tile.IsClearing)
        {
            tilesToClear.Remove(tile);
            WaitForAllCleared();
        }
    }

    private void RemoveTile(BoardTile tile)
    {
        Board.ClearTile(tile.Row, tile.Col);
        tile.Node.Destroy();
    }

    private void EmitTileClearFx(BoardTile tile)
    {
        Emit(tileClearingFx, tile);
        if (tile.ClearingMatchType != MatchType.Match3)
        {
            Emit(powerUpClearingFx, tile);
        }
    }

    private T Emit<T>(Func<T> template, BoardTile tile)
        where T : ParticleBase
    {
        var effect = overlay.Spawn(template);
        // Local positions can be copied across because the two parents share the grid's origin.
        effect.Node.LocalPosition = tile.Node.LocalPosition;
        effect.DestroyEvent += ended => particles.Remove(ended);
        particles.Add(effect);
        return effect;
    }
}
