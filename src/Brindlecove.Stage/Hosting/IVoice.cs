namespace Brindlecove.Stage.Hosting;

/// <summary>One sounding clip. Disposing of it silences it.</summary>
public interface IVoice : IDisposable
{
    float Gain { set; }
}
