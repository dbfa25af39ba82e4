/*
 * Turns a location's description into a tree of nodes with a backdrop, the items and the sets they
 * are asked for in. Place makes a node for an item, with its outline and found animation, and Kind
 * adds the component that gives it its behaviour. An item that starts a drag gets a second, hidden
 * node, which the start item finds by the name from DragName. PoseFound then works out the look of
 * a found item from the time alone.
 */
using Brindlecove.Velmora.Game;
using static Brindlecove.Velmora.Game.ScenePicture;

namespace Brindlecove.Velmora.Templates;

/// <summary>Makes a live picture of a location's baked description.</summary>
public static class PictureTemplate
{
    /// <summary>The sorting order of an item that is being found or dragged. Effects lie just behind and before it.</summary>
    public const int FrontOrder = 1000;

    private const float FoundSeconds = 1;

    /// <summary>Every item is shown, and none takes a press until it is armed.</summary>
    public static Game.Scene Build(ScenePicture picture)
    {
        var root = new Node(picture.Name);
        root.AddChild("backdrop").Add(new WorldSprite { Sprite = picture.Backdrop });
        foreach (var info in picture.Items)
        {
            Place(root, info.Name, info.Sprite, info).Add(Kind(info));
            if (info.Kind == ItemKind.Start)
            {
                // In the hand it is whole, and glows so as not to get lost among the clutter.
                var dragged = Place(root, DragName(info), info.Silhouette, info);
                (dragged.IsActive, dragged.Scale) = (false, new Vector2(1.4f / ItemInfo.SilhouetteZoom));
                // The glow is sized by the item: 140 pixels give a scale of 5, on top of the scale
                // of the dragged node it belongs to.
                var glow = dragged.AddChild(new Node("glow") { SortingOrder = FrontOrder - 1, Scale = new Vector2(info.Pixels / 28) });
                glow.Add(new WorldSprite { Sprite = Sprite.At("Effects/glow"), Color = Color.Hex(0xffe98a) });
                dragged.Add(Draggable(new InteractiveDragItem { EndItemId = info.EndItemId }));
            }
        }

        // The scene is added last, when all the items are already in the tree.
        return root.Add(new Game.Scene
        {
            Sets = [.. picture.Sets.Select(set => set.IsInteractive ? new InteractiveSet(set.Id, set.Items) : new Set(set.Id, set.Items))],
        });
    }

    /// <summary>
    /// Names the hidden node and fills DragItemId in Kind; both must come from here, or the start
    /// item would point at a node that does not exist.
    /// </summary>
    private static string DragName(ItemInfo start) => $"{start.Name}_drag";

    private static Node Place(Node root, string name, Sprite sprite, ItemInfo info)
    {
        var node = root.AddChild(name).At(info.Position.X, info.Position.Y);
        var graphic = node.Add(new WorldSprite { Sprite = sprite });
        node.Add(new PolygonCollider(info.Outline) { Enabled = false });
        var itemBase = node.Add(new ItemBase { SortingOrder = FrontOrder });
        // The closure keeps this item's sprite and description. The event at 1 reports the end to
        // itemBase, which therefore has to exist first. PoseFound also ends at 1, so check whether
        // it is given seconds or a fraction before changing FoundSeconds.
        var found = new AnimationState(FoundSeconds, time => PoseFound(graphic, info, time), (1, itemBase.OnFoundComplete));
        node.Add(new Animator()).Define(ItemBase.ItemFoundAnim, found);
        return node;
    }

    /// <summary>
    /// The component follows from the kind; kinds without a case of their own become a plain Item.
    /// </summary>
    private static Item Kind(ItemInfo info) => info.Kind switch
    {
        ItemKind.Special => new SpecialItem
        {
            Whole = info.Silhouette,
            shownSize = 0.15f,
            punchScale = new Vector2(0.6f),
            punchDuration = 0.3f,
            moveInDuration = 0.5f,
            fadeDuration = 0.15f,
            fadeOutDuration = 0.15f,
            moveOutDuration = 0.55f,
            scaleDuration = 0.45f,
        },
        ItemKind.Bonus => new BonusItem(),
        ItemKind.Hidden => new HiddenItem(),
        ItemKind.Start => Draggable(new InteractiveStartItem
        {
            EndItemId = info.EndItemId,
            DragItemId = DragName(info),
            IsBoxOnly = info.IsBoxOnly,
        }),
        ItemKind.End => new InteractiveEndItem { fadeInDuration = 0.3f },
        _ => new Item { Whole = info.Silhouette, IsBoxOnly = info.IsBoxOnly, IsNotSilhouette = info.IsNotSilhouette },
    };

    /// <summary>
    /// Gives the start item and its dragged copy the same timings, so that both move alike.
    /// </summary>
    private static InteractiveDragItem Draggable(InteractiveDragItem item)
    {
        (item.snapBackDuration, item.fadeOutDuration, item.easing) = (0.3f, 0.25f, Ease.OutCubic);
        return item;
    }

    /// <summary>The object jumps out whole with a flash, sways while a gleam crosses it, and spins away.</summary>
    private static void PoseFound(WorldSprite graphic, ItemInfo info, float time)
    {
        const float shownPixels = 170;
        // Rise ends at 0.28 and leave starts at 0.68. In between, the easings get values outside 0
        // to 1 (leave is about -0.56 at 0.5), so the steady hold rests on At clamping them.
        var (rise, leave) = (Ease.OutBack.At(time / 0.28f), (time - 0.68f) / 0.32f);
        // Small items are enlarged more: 100 pixels give 1.7, 50 would give 3.4 and are held to
        // 2.4, and 300 are raised to 1.3.
        var peak = Math.Clamp(shownPixels / info.Pixels, 1.3f, 2.4f);
        graphic.OverrideSprite = info.Silhouette;
        graphic.Wash = Palette.Cream.WithAlpha(0.8f * (1 - Ease.OutQuad.At(time / 0.2f)));
        // The gleam crosses from 0.25 to 0.65; outside that span its position is below 0 or above
        // 1.
        graphic.ShinePosition = (time - 0.25f) / 0.4f;
        // The silhouette sprite is larger by SilhouetteZoom, so dividing by it starts the item at
        // its size in the picture. InBack dips below 0 first, so the item swells a little before
        // it shrinks to nothing.
        graphic.Node.Scale = new Vector2(float.Lerp(1, peak, rise) * (1 - Ease.InBack.At(leave)) / ItemInfo.SilhouetteZoom);
        // Two and a half sways of up to 9 degrees die away with time: 8.1 at 0.1, none at 1. The
        // exit adds a turn of 100 degrees the other way.
        graphic.Node.Rotation = 9 * MathF.Sin(time * 2.5f * MathF.Tau) * (1 - time) - 100 * Ease.InCubic.At(leave);
    }
}
