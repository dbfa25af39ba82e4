namespace Velmora.Desktop;

/// <summary>Gets a frame into the window, at the display's own density.</summary>
internal interface IPresenter : IDisposable
{
    GraphicsInfo Graphics { get; }

    void Present(Painter paint);

    /// <summary>Redraws what has changed in the kept picture, and shows it when anything had or when the window lost it.</summary>
    /// <returns>True when a frame was shown.</returns>
    bool PresentChanges(ChangePainter paint, bool isLost);
}
