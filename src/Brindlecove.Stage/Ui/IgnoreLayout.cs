namespace Brindlecove.Stage.Ui;

/// <summary>Keeps its node out of the parent's layout group.</summary>
public sealed class IgnoreLayout : Component;
