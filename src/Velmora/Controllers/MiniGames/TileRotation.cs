/*
 * Clicks on a tile raise its index and turn it to the matching angle, and when the turn ends the
 * tile goes to FinishMove if it is then locked.
 */
using Brindlecove.Velmora.MiniGames.TileRotation;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Turn each tile clockwise, a step at a time, until it fits the picture.</summary>
public sealed class TileRotation : TileGridGame<Tile, TileRotationLayout>
{
    internal float rotationDuration;

    private List<float> Angles => field ??= [.. layout.GetAngles()];

    protected override void OnTileCreated(Tile tile)
    {
        // Index 0 is left out, so the first angle is not dealt as a start.
        tile.Index = random.Next(1, Angles.Count);
        tile.Angle = GetAngle(tile.Index);
    }

    protected override void OnFadeInComplete() => ShowHelp(Resume);

    protected override void OnTileMouseDown(Tile tile)
    {
        PlaySfx("tab_click");
        tile.Rotate(GetAngle(++tile.Index), rotationDuration, easing, () => FinishMove(tile.IsLocked ? [tile] : []));
    }

    /// <summary>
    /// The index only grows, so it wraps: with four angles, index 5 gives Angles[1].
    /// </summary>
    private float GetAngle(int index) => Angles[index % Angles.Count];
}
