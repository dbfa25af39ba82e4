namespace Brindlecove.Stage.Hosting;

/// <summary>The logical screen: the size the game last asked for, whatever shape the window has been given since.</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }
    bool IsFullScreen { get; set; }

    /// <summary>False where frames are drawn only on request, so that pictures need not be decoded in advance.</summary>
    bool IsDrawn { get; }

    /// <summary>The window size the game is made for.</summary>
    (int Width, int Height) DefaultSize { get; }

    DisplayMode Monitor { get; }

    /// <summary>The monitor's modes, from smallest to largest.</summary>
    IReadOnlyList<DisplayMode> Modes { get; }

    Rect SafeArea { get; }
    IReadOnlyList<Rect> Cutouts { get; }

    void SetResolution(int width, int height, bool isFullScreen);
}
