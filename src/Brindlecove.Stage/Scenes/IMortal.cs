namespace Brindlecove.Stage.Scenes;

/// <summary>Something that tweens, waits and routines can end with.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
