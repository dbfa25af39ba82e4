namespace Brindlecove.Stage.Drawing;

/// <summary>Confines the drawing and the pointer targets at and below its node to the node's rectangle.</summary>
public sealed class Clip : Component;
