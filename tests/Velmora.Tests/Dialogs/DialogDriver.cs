using Brindlecove.Velmora.UI;

namespace Velmora.Tests.Dialogs;

/// <summary>Steps that the tests of the dialogs share.</summary>
internal static class DialogDriver
{
    public static IReadOnlyList<UICanvasGroup> Stack(this TestGame game) => game.Service<DialogManager>().Dialogs;

    /// <summary>Opens a dialog that needs no content, and waits until it takes input.</summary>
    public static TestGame Open<T>(this TestGame game)
        where T : class, IDialog<T>
    {
        game.Service<T>().Load().Open();
        return game.Settle();
    }

    /// <summary>Clicks the named controls, each as soon as it can be, and waits for what follows.</summary>
    public static TestGame ClickThrough(this TestGame game, params string[] names)
    {
        Array.ForEach(names, name => game.Click(name));
        return game.Settle();
    }

    public static TestGame Escape(this TestGame game)
    {
        game.Press(Key.Escape);
        return game.Settle();
    }

    /// <summary>Waits until every dialog has gone, or the top one is fully there and takes input.</summary>
    public static TestGame Settle(this TestGame game)
    {
        game.Until(() => game.Stack() is [.., var top]
            ? top is { IsInteractable: true, CanvasGroup.Alpha: 1 } && top.Node.Scale == Vector2.One
            : game.Find<BlurPanel>() is null);
        game.Step();
        return game;
    }
}
