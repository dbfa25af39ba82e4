namespace Brindlecove.Velmora.UI;

/// <summary>A dialog's controller. A caller loads it, sets its content and callbacks, and opens it, in that order.</summary>
public interface IDialog<T>
{
    /// <summary>Makes a fresh view, and clears the callbacks.</summary>
    T Load();

    /// <summary>A delay of 0 takes the view's own.</summary>
    void Open(float openDelay = 0);

    IDialog<T> OnBeforeOpen(Action<T> callback);

    IDialog<T> OnAfterOpen(Action<T> callback);

    IDialog<T> OnBeforeClose(Action<T> callback);

    /// <summary>Runs once the dialog below is back or the blur has gone; this is where an answer is read.</summary>
    IDialog<T> OnAfterClose(Action<T> callback);
}
