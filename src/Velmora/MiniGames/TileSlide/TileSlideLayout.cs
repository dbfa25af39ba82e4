namespace Brindlecove.Velmora.MiniGames.TileSlide;

public sealed class TileSlideLayout : MiniGameLayoutBase
{
    // The solver keeps a tile's number in a byte.
    private const int LargestSize = 16;

    /// <summary>The number of rows, and of columns.</summary>
    public int MaxSize { get; init; }

    /// <summary>The moves of the scrambling walk.</summary>
    public int ShuffleCount { get; init; }

    /// <summary>The tiles show their numbers.</summary>
    public bool ShowIndex { get; init; }

    /// <summary>The length of each scrambling move, and of the pause after the last.</summary>
    public float ShuffleDuration { get; init; }

    public override IEnumerable<string> FindFaults()
    {
        if (MaxSize is < 2 or > LargestSize)
        {
            yield return $"a board cannot have {MaxSize} tiles a side";
        }
    }
}
