namespace Velmora.Headless.Shots;

/// <summary>The shots of one area of the game. Every implementation is found by <see cref="Shot.All"/>.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
