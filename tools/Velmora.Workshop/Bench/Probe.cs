namespace Velmora.Workshop.Bench;

public enum Probe
{
    BareWindow,
    FirstFrame,
    BareLoop,
    Level,
    ManyLevels,
    Rest,
    Memory,
}
