namespace Brindlecove.Velmora.Templates;

/// <summary>The sorting layers, from the back to the front. Scenes overlap in this order, not in that of their loading.</summary>
public static class Layers
{
    /// <summary>A mini-game's background, and the map of the states behind the menus.</summary>
    public const int Backdrop = -10;

    /// <summary>Sprites outside any canvas, and boards.</summary>
    public const int World = 0;

    /// <summary>The menus, and the bars of a level.</summary>
    public const int Screen = 10;

    public const int Floats = 20;
    public const int Splash = 30;

    /// <summary>The title, the greetings and the postcard, which cover other screens as these come and go.</summary>
    public const int Transition = 40;

    public const int Dialogs = 50;
    public const int Overlays = 60;
    public const int Console = 70;
}
