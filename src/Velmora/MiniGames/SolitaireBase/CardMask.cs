namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>Which cards of a layout are still on the tableau, in a form that a search can copy and compare cheaply.</summary>
public readonly record struct CardMask
{
    private readonly ulong[] covers;

    /// <summary>All of them.</summary>
    public CardMask(SolitaireBaseLayout layout)
    {
        covers = [.. layout.Nodes.Select(node => node.NodesAbove.Aggregate(0UL, (bits, above) => bits | 1UL << above))];
        Bits = (1UL << covers.Length) - 1;
    }

    public bool IsEmpty => Bits == 0;

    private ulong Bits { get; init; }

    public CardMask Without(int index) => this with { Bits = Bits & ~(1UL << index) };

    /// <summary>The cards that nothing covers, in the order of the deal.</summary>
    public List<int> Free()
    {
        List<int> free = [];
        for (var index = 0; index < covers.Length; index++)
        {
            if ((Bits >> index & 1) != 0 && (Bits & covers[index]) == 0)
            {
                free.Add(index);
            }
        }

        return free;
    }
}
