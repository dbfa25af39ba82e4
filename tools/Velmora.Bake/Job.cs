namespace Velmora.Bake;

/// <summary>One piece of work. It is done again only when its recipe, the text that says all about it, has changed.</summary>
public sealed record Job(string Name, string Source, string Recipe, Action<Output> Run);
