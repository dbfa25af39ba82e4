using System.Collections.Immutable;
using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.Solitaire.Solver;

/// <summary>One state of a play of one deal. A move gives a new state, which shares with the old one all that has not changed.</summary>
public sealed record Solution
{
    public const int MatchScore = 500;
    public const int ComboBonusInc = 50;
    public const int RemainScore = 250;

    private readonly SolitaireLayout layout;

    /// <summary>The tableau, the foundation and the reserve, in that order.</summary>
    private readonly List<DeckInfo> cards;

    public Solution(SolitaireLayout layout, int seed)
    {
        (this.layout, Seed, cards) = (layout, seed, layout.Deal(seed));
        Active = new CardMask(layout);
        FoundationCard = cards[layout.Layout.Count];
    }

    public int Seed { get; }

    /// <summary>The points of the plays alone, which are what a minimum score is tested against.</summary>
    public int PlayScore { get; private init; }

    public int Score => PlayScore + (IsCompleted ? (layout.Reserve.Count - ReserveIndex) * RemainScore : 0);
    public bool IsCompleted => Active.IsEmpty;
    public int StepCount { get; private init; }
    public List<SolutionStep> Steps => [.. History.Reverse()];

    private CardMask Active { get; init; }
    private DeckInfo FoundationCard { get; init; }
    private int ReserveIndex { get; init; }
    private int ComboBonus { get; init; }
    private ImmutableStack<SolutionStep> History { get; init; } = [];

    /// <summary>The tableau cards that can be played, in their order; when there is none, the draw, if one is left.</summary>
    public List<SolutionStep> GetAvailableSteps()
    {
        var steps = Active.Free().FindAll(index => layout.MatchRule.GetIsMatch(FoundationCard, cards[index]))
            .ConvertAll(index => new SolutionStep(index, IsTableau: true));
        return steps.Count == 0 && !IsCompleted && ReserveIndex < layout.Reserve.Count ? [new SolutionStep(ReserveIndex)] : steps;
    }

    public Solution After(SolutionStep step) => this with
    {
        History = History.Push(step),
        StepCount = StepCount + 1,
        FoundationCard = cards[step.IsTableau ? step.Index : layout.Layout.Count + 1 + step.Index],
        Active = step.IsTableau ? Active.Without(step.Index) : Active,
        ReserveIndex = ReserveIndex + (step.IsTableau ? 0 : 1),
        PlayScore = PlayScore + (step.IsTableau ? MatchScore + ComboBonus : 0),
        ComboBonus = step.IsTableau ? ComboBonus + ComboBonusInc : 0,
    };
}
