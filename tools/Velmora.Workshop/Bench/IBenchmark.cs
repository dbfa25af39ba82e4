namespace Velmora.Workshop.Bench;

/// <summary>Some figures of the bench. Every implementation is found by the verb, and run while nothing else runs.</summary>
public interface IBenchmark
{
    IEnumerable<Measurement> Run();
}
