/*
 * Adds to a layer's document its blending kind and optional perspective.
 */
namespace Velmora.Bake.Locations;

public sealed record SceneryLayer(string Document, SceneryKind Kind, Plane? Plane = null) : Layer(Document);
