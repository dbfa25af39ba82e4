namespace Velmora.Workshop.Levels;

/// <summary>Makes the layouts of one mini-game that need a search or a generator. Every implementation is found by the verb.</summary>
public interface ILevelMaker
{
    /// <summary>The name of the game's mode.</summary>
    string Mode { get; }

    /// <summary>Each file's path below content/levels, and its text. The same code must always give the same files.</summary>
    IEnumerable<(string Path, string Text)> Make();
}
