namespace Brindlecove.Velmora.Audio;

/// <summary>The sound ids of a view's opening and closing.</summary>
public sealed class DialogAudio(string openSfx, string closeSfx = "") : Component
{
    public string OpenSfx => openSfx;
    public string CloseSfx => closeSfx;
}
