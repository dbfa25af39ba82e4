using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.Solitaire;

public sealed class SolitaireLayout : SolitaireBaseLayout
{
    /// <summary>The card that opens the waste pile.</summary>
    public CardInfoBase Foundation { get; init; } = new();

    /// <summary>The top card first.</summary>
    public IReadOnlyList<CardInfoBase> Reserve { get; init; } = [];

    /// <summary>A way to win this deal, for the hints to follow. It may be empty.</summary>
    public IReadOnlyList<SolutionStep> Steps { get; init; } = [];

    protected override IEnumerable<CardInfoBase> DealOrder => [.. Layout, Foundation, .. Reserve];

    public override Deck Shuffle(int seed) => Deck.Standard(seed);

    public override IEnumerable<string> FindFaults() => base.FindFaults().Concat(
        from step in Steps
        where step.Index < 0 || step.Index >= (step.IsTableau ? Layout.Count : Reserve.Count)
        select $"its solution names no card with {step}");
}
