using Brindlecove.GameKit;
using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames.SpotTheDifference;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class SpotTheDifference
{
    /// <summary>Only the differences are shown of all the picture's objects.</summary>
    internal bool hideOtherItems = false;

    /// <summary>The share of an object that must be in view for it to become a difference.</summary>
    internal float tolerance;

    private const int LowScreenHeight = 600;

    private Game.Scene leftScene = null!;
    private Game.Scene rightScene = null!;

    // The items stay unarmed, and so take no presses of their own.
    private Game.Scene SetupScene(Camera camera)
    {
        camera.Size = layout.CameraSize - (Engine.Screen.Height <= LowScreenHeight ? 1 : 0);
        var scene = Node.Parent!.Spawn(scenePrefab);
        scene.Node.Position = camera.Node.Position;
        scene.InitSets();
        foreach (var item in scene.Items.Where(item => hideOtherItems || item is InteractiveItem or HiddenItem or SpecialItem or BonusItem))
        {
            item.Node.IsActive = false;
        }

        return scene;
    }

    private void SetupItems()
    {
        var candidates = FrameCandidates([.. leftScene.Sets.Where(set => set is not InteractiveSet).SelectMany(set => set.Items)]);
        var chosen = candidates.Shuffle(random).Take(layout.NumItemsToFind).ToList();
        foreach (var (i, left) in chosen.Index())
        {
            var (right, isOnLeft) = (rightScene.GetItemById(left.Name)!, 2 * i < chosen.Count);
            (left.Node.IsActive, right.Node.IsActive) = (isOnLeft, !isOnLeft);
            selectedItems.Add(isOnLeft ? left : right);
        }

        log.LogFormat(LogType.Log, "num to find {0} available {1} selected {2}", layout.NumItemsToFind, candidates.Count, chosen.Count);
    }

    /// <summary>Aims the cameras at one random part of the location, and gives the items that can then become differences.</summary>
    private List<Item> FrameCandidates(List<Item> listed)
    {
        Aim(layout.DrawShift(Engine.Random));
        var candidates = listed.FindAll(IsInClipBounds);
        if (candidates.Count > 0 || listed.Count == 0)
        {
            return candidates;
        }

        // A game with nothing to find could never be won, so a view that shows no object moves to the nearest one.
        var nearest = listed.MinBy(item => Vector2.Distance(item.Node.Position, leftSide.Camera.Node.Position))!;
        Aim(SpotTheDifferenceLayout.Picture.Inflate(-layout.CameraSize).Clamp(nearest.Node.LocalPosition));
        var visible = listed.Where(item => leftSide.Camera.View.Contains(item.Bounds.Center));
        return [.. visible.OrderByDescending(GetShareInView).Take(layout.NumItemsToFind)];
    }

    private bool IsInClipBounds(Item item)
    {
        var share = GetShareInView(item);
        log.LogFormat(LogType.Log, "item {0} {1:P} in clip bounds {2}", item.Name, share, share >= tolerance ? "IN" : "OUT");
        return share >= tolerance;
    }

    private void Aim(Vector2 shift)
    {
        leftSide.Camera.Node.Position = leftScene.Node.Position + shift;
        rightSide.Camera.Node.Position = rightScene.Node.Position + shift;
    }

    private float GetShareInView(Item item) => BoundsUtility.GetIntersectionPercentage(item.Bounds, leftSide.Camera.View);
}
