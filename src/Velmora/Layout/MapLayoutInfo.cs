namespace Brindlecove.Velmora.Layout;

/// <summary>A slot for a card. The slots of one page follow each other, and the pages count from 0.</summary>
public sealed record MapLayoutInfo(int Group);
