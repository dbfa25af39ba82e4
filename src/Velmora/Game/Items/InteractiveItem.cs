namespace Brindlecove.Velmora.Game;

/// <summary>Any of the objects of a set that is found by dragging one thing onto another.</summary>
public abstract class InteractiveItem : Item;
