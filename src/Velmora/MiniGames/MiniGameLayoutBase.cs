namespace Brindlecove.Velmora.MiniGames;

/// <summary>The data of one puzzle, which a level of the map or a card of the bonus map names by its path.</summary>
public abstract class MiniGameLayoutBase : Asset
{
    /// <summary>Why this layout cannot be played, one reason at a time; nothing for a sound one.</summary>
    public abstract IEnumerable<string> FindFaults();

    /// <summary>Those of its faults that the game cannot play around.</summary>
    public virtual IEnumerable<string> FindFatalFaults() => FindFaults();
}
