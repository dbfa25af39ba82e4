using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.MiniGames.Match3;
using MatchType = Brindlecove.Velmora.MiniGames.Match3.MatchType;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Match3
{
    /// <summary>The time that a power-up's clear takes to spread by one cell.</summary>
    internal float clearDelayTime;

    /// <summary>How long a shock charges, and how long its bolts outlast the tiles that they strike.</summary>
    internal float bombDelay;

    internal float bombLightingDelay;

    /// <summary>The reach of a bomb and of a blast wave, in cells to each side.</summary>
    internal int bombSize;

    internal int blastWaveSize;
    internal Func<ParticleFx> lineClearFx = null!;
    internal Func<ParticleBase> areaClearFx = null!;
    internal Func<ParticleBase> bombClearFx = null!;

    /// <summary>A bolt that runs from its pivot to the right, as long as its node is wide.</summary>
    internal Func<ParticleBase> lightingFx = null!;

    /// <summary>Fires the power-ups among some tiles, the weakest first.</summary>
    /// <returns>False when there were none.</returns>
    private bool FirePowerUps(List<BoardTile> tiles)
    {
        var powerUps = tiles.Where(tile => tile is { IsPowerUp: true, IsPowerUpSpent: false, IsLocked: false })
            .OrderBy(tile => tile.MatchType).ToList();
        powerUps.ForEach(ClearPowerUp);
        return powerUps.Count > 0;
    }

    private void ClearPowerUp(BoardTile tile)
    {
        var kind = tile.MatchType;
        UpdateScore(tile.Node.Position, kind);
        (tile.MatchType, tile.IsPowerUpSpent) = (MatchType.None, true);
        if (kind is MatchType.MatchV or MatchType.MatchAll)
        {
            ClearLine(tile, Board.GetTilesV(tile.Row, tile.Col), MatchType.MatchV);
        }

        if (kind is MatchType.MatchH or MatchType.MatchAll)
        {
            ClearLine(tile, Board.GetTilesH(tile.Row, tile.Col), MatchType.MatchH);
        }

        if (kind == MatchType.MatchBomb)
        {
            ClearTilesInArea(tile);
        }

        if (kind == MatchType.MatchShock)
        {
            ClearTilesOfSameType(tile);
        }
    }

    private void ClearLine(BoardTile source, List<BoardTile> line, MatchType kind)
    {
        line.ForEach(tile => StartClear(tile, kind, GetSpreadTime(source, tile)));
        foreach (var end in new[] { line.MaxBy(GetReach)!, line.MinBy(GetReach)! }.Where(end => end != source))
        {
            Emit(lineClearFx, source).Move(match3Grid.GridToLocal(end.Row, end.Col), GetSpreadTime(source, end));
        }

        PlaySfx("match3_match_line");
    }

    private void ClearTilesInArea(BoardTile bomb)
    {
        var size = bomb.IsBlastWave ? blastWaveSize : bombSize;
        Board.GetTilesInArea(bomb.Row, bomb.Col, size).ForEach(tile => StartClear(tile, MatchType.MatchBomb, GetSpreadTime(bomb, tile)));
        Emit(areaClearFx, bomb).Node.Scale = new Vector2((size + 0.5f) / (bombSize + 0.5f));
        PlaySfx("match3_match_blastwave");
    }

    private void ClearTilesOfSameType(BoardTile shock)
    {
        var lastDelay = 0f;
        foreach (var tile in Board.GetTilesOfType(shock.ShockType).Where(tile => tile != shock))
        {
            var delay = bombDelay + GetSpreadTime(shock, tile);
            lastDelay = MathF.Max(lastDelay, delay);
            StartClear(tile, MatchType.MatchShock, delay);

            var (bolt, way) = (Emit(lightingFx, tile), shock.Node.LocalPosition - tile.Node.LocalPosition);
            (bolt.Node.Rotation, bolt.Node.Width) = (way.ToAngle(), way.Length());
            bolt.SetKillTime(tile.ClearingDelay + bombLightingDelay);
        }

        StartClear(shock, MatchType.MatchShock, lastDelay);
        Emit(bombClearFx, shock);
        PlaySfx("match3_match_shockblast", bombLightingDelay);
    }

    // The line is one row or one column, so this orders it from one end to the other.
    private static int GetReach(BoardTile tile) => tile.Row + tile.Col;

    private float GetSpreadTime(BoardTile from, BoardTile to) =>
        clearDelayTime * new Vector2(to.Col - from.Col, to.Row - from.Row).Length();
}
