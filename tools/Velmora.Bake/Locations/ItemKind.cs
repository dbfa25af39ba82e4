namespace Velmora.Bake.Locations;

public enum ItemKind
{
    Listed,
    Special,
    Bonus,
    Hidden,
    Start,
    End,
}
