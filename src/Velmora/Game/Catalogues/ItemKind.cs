namespace Brindlecove.Velmora.Game;

public enum ItemKind
{
    Listed,
    Special,
    Bonus,
    Hidden,

    /// <summary>What is dragged in a drag-and-drop set.</summary>
    Start,

    /// <summary>Where it is dropped.</summary>
    End,
}
