/*
 * Shows on two labels, frame by frame, how a sprite's box overlaps the world bounds of a clip
 * node, once for the whole box and once for a smaller core at its centre.
 */
using Brindlecove.GameKit;
using Brindlecove.LogKit;
using Brindlecove.UIKit;

namespace Brindlecove.Velmora;

/// <summary>A developer's visual check of the overlap arithmetic: drop it on a scene and move the sprite.</summary>
public sealed class BoundsTEST(Node clip, WorldSprite item, Label labelTop, Label labelBottom) : Component
{
    private static readonly ILog log = LogManager.GetLogger(typeof(BoundsTEST));

    /// <summary>
    /// Measured once at the start, so a clip that moves or resizes later is still compared at its
    /// old place.
    /// </summary>
    private Rect worldBounds;

    protected override void OnStarted()
    {
        worldBounds = clip.GetWorldBounds();
        log.LogFormat(LogType.Log, "clip {0} rect {1} bounds {2}", clip, clip.Rect.Size, Describe(worldBounds));
        log.LogFormat(LogType.Log, "item {0} bounds {1}", item.Name, Describe(item.Bounds));
    }

    protected override void OnFrame()
    {
        // The core has a quarter of the width and height: an item of 80 by 40 gives 20 by 10.
        var (bounds, core) = (item.Bounds, Rect.FromCenter(item.Bounds.Center, item.Bounds.Size / 4));
        var percent = BoundsUtility.GetIntersectionPercentage(bounds, worldBounds);
        labelTop.Text = $"intersects {bounds.Intersects(worldBounds)} bounds {Describe(bounds)} percent {percent}";
        labelBottom.Text = $"intersects {core.Intersects(worldBounds)} bounds {Describe(core)}";
    }

    private static string Describe(Rect box) => $"centre {box.Center} size {box.Size}";
}
