using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Velmora.Headless.Bots;

/// <summary>Plays any hidden-object level by pointer alone. It knows where the armed items are drawn, and clicks them there.</summary>
public static class LevelBot
{
    public const string Results = "dialog_scene_complete";

    /// <summary>Plays until the results are up, the extras first, and closes every help, tip and notice on the way.</summary>
    /// <returns>False when the level was lost, and is on its way back to the map.</returns>
    public static bool Play(TestGame game, bool findsExtras = true)
    {
        var level = game.Get<Controllers.Scene>();
        for (var deadline = game.Engine.Clock.Now + 300; game.Dialog != Results; game.Step())
        {
            if (game.Engine.Scenes.IsLoaded(SceneNames.Postcard))
            {
                return false;
            }

            if (game.Engine.Clock.Now > deadline)
            {
                throw new DriverException($"The level is stuck at {string.Join(", ", level.ActiveItems)}, under '{game.Dialog}'.");
            }

            var wanted = findsExtras ? level.ActiveExtraItems.Concat(level.ActiveItems) : level.ActiveItems;
            if (level.IsPaused)
            {
                CloseDialog(game);
            }
            else if (wanted.FirstOrDefault(item => CanFind(game, item)) is { } next)
            {
                Find(game, next);
            }
        }

        return true;
    }

    /// <summary>Waits until the level takes taps, and closes whatever comes before.</summary>
    public static Controllers.Scene UntilPlaying(TestGame game)
    {
        var level = game.Get<Controllers.Scene>();
        for (var deadline = game.Engine.Clock.Now + 30; level.IsPaused; game.Step())
        {
            if (game.Engine.Clock.Now > deadline)
            {
                throw new DriverException($"The level stays paused, under '{game.Dialog}'.");
            }

            CloseDialog(game);
        }

        return level;
    }

    /// <summary>Clicks an item, or drags it to where it belongs.</summary>
    public static void Find(TestGame game, Item item)
    {
        if (item is InteractiveStartItem { EndItem: { } target })
        {
            game.Drag(PlaceOf(item), PlaceOf(target));
        }
        else
        {
            game.ClickAt(PlaceOf(item));
        }
    }

    /// <summary>A point of the screen at which some of the item is seen.</summary>
    public static Vector2 PlaceOf(Item item) =>
        item.Node.ToScreen(ScenePicture.Load(item.Node.Parent!.Name)!.Items.Single(info => info.Name == item.Name).TapPoint);

    // An extra may lie off a very wide screen, and one item's box may cover another until it is found.
    private static bool CanFind(TestGame game, Item item) =>
        !item.IsClicked
        && new Rect(0, 0, game.Host.Width, game.Host.Height).Contains(PlaceOf(item))
        && game.Engine.Pointers.HitTest(PlaceOf(item)) == item.Node;

    private static void CloseDialog(TestGame game)
    {
        if (game.Service<DialogManager>().Dialogs is [.., { IsInteractable: true, Name: not Results } dialog]
            && dialog.Node.Tree().Find(node => (node.Name == "resume" || node.Get<UICloseButton>() is not null) && game.CanClick(node))
                is { } close)
        {
            game.ClickAt(Driver.PlaceOf(close));
        }
    }
}
