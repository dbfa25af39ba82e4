namespace Brindlecove.Velmora.Game;

/// <summary>A robot.</summary>
public sealed class BonusItem : Item;
