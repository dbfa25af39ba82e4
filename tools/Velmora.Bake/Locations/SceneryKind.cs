namespace Velmora.Bake.Locations;

public enum SceneryKind
{
    /// <summary>Hides the objects placed before it.</summary>
    Solid,

    /// <summary>Is laid over them too.</summary>
    Light,

    /// <summary>Multiplies them and the scenery, which darkens without greying.</summary>
    Gloom,
}
