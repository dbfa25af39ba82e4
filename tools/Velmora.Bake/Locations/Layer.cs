namespace Velmora.Bake.Locations;

/// <summary>One of the things that are painted one over the other to make a location.</summary>
public abstract record Layer(string Document);
