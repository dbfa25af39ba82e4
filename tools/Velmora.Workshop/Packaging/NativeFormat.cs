namespace Velmora.Workshop.Packaging;

public enum NativeFormat
{
    None,
    Elf,
    Pe,
    MachO,
}
