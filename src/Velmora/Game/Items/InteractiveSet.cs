namespace Brindlecove.Velmora.Game;

/// <summary>A set that is found by dragging its items, which are start items, onto their targets.</summary>
public sealed class InteractiveSet(string id, IReadOnlyList<string> itemsById) : Set(id, itemsById)
{
    /// <summary>Its items must be dragged one after another, in their order.</summary>
    public bool IsSequenceStep { get; init; }

    public override string GetTextId() => Id;
}
