namespace Velmora.Bake.Locations;

/// <param name="Area">The square in which the object is drawn, with room for its shadow.</param>
/// <param name="Shade">How far it stands in the shadow, from 0 to 1.</param>
public sealed record ItemLayer(
    string Document, SKRectI Area, ItemKind Kind, string Word, float Shade, bool CastsShadow, bool IsBoxOnly, bool IsNotSilhouette)
    : Layer(Document)
{
    public string Name { get; set; } = Word;

    /// <summary>It stands on a floor or a table, and has a pool of shadow at its foot.</summary>
    public bool IsOnGround { get; init; }
}
