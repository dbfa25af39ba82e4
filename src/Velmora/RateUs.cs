namespace Brindlecove.Velmora;

/// <summary>The place on the map that a request for a rating would take; it does nothing.</summary>
public sealed class RateUs : Component;
