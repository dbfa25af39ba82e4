using Brindlecove.Velmora.MiniGames.SolitaireBase;

namespace Brindlecove.Velmora.MiniGames.SolitaireMatch;

/// <summary>Looks for a way to clear a layout's deal. Cards are named by their places in the layout.</summary>
public sealed class PairSearch(SolitaireMatchLayout layout)
{
    private readonly List<DeckInfo> cards = layout.Deal(layout.Seed);
    private readonly HashSet<CardMask> deadEnds = [];

    /// <summary>Every pair among some cards, once, with its earlier card first.</summary>
    public static IEnumerable<(T First, T Second)> PairsAmong<T>(List<T> free, Func<T, T, bool> isMatch) =>
        free.SelectMany((first, index) => free.Skip(index + 1).Where(second => isMatch(first, second)).Select(second => (first, second)));

    public IEnumerable<(int First, int Second)> GetPairs(CardMask left) =>
        PairsAmong(left.Free(), (first, second) => layout.MatchRule.GetIsMatch(cards[first], cards[second]));

    /// <summary>A pair after which the rest can be cleared too.</summary>
    public (int First, int Second)? FindWinningPair(CardMask left)
    {
        foreach (var pair in deadEnds.Contains(left) ? [] : GetPairs(left))
        {
            var rest = left.Without(pair.First).Without(pair.Second);
            if (rest.IsEmpty || FindWinningPair(rest) is not null)
            {
                return pair;
            }
        }

        deadEnds.Add(left);
        return null;
    }
}
