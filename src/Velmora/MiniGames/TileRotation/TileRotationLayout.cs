using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.MiniGames.TileRotation;

/// <summary>Round tiles, each nearly as wide as its cell.</summary>
public sealed class TileRotationLayout : StaggeredTileLayout
{
    private const float Gap = 10;

    // From here on a step would round to no turn at all.
    private const int TooManySteps = 720;

    /// <summary>How many presses make a full turn.</summary>
    public int Steps { get; init; }

    public override Vector2 PieceSize => new(TileSize.X - Gap);

    /// <summary>The angles that a tile rests at, in the order in which it passes them, from 0.</summary>
    public IEnumerable<float> GetAngles()
    {
        yield return 0;
        var step = MathF.Round(360f / Steps);
        for (var angle = 360 - step; angle > 0; angle -= step)
        {
            yield return angle;
        }
    }

    public override IEnumerable<string> FindFaults() =>
        Steps is >= 1 and < TooManySteps ? base.FindFaults() : [.. base.FindFaults(), $"a turn cannot be made in {Steps} steps"];
}
