namespace Velmora.Desktop;

/// <summary>The machine cannot give what the game needs.</summary>
public sealed class PlatformException(string message) : Exception(message);
