using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.MiniGames.SolitaireMatch;

namespace Velmora.Workshop.Levels;

/// <summary>Each level takes a deal that blind play wins, without an undo, about as often as its plan says.</summary>
public sealed class SolitaireMatchLevels : ILevelMaker
{
    private const int Plays = 60;

    private static readonly (float WinRate, string Sketch)[] Plans =
    [
        (1, "  0 0 0 0 0/ 1 1 1 1 1 1/2 2 2 2 2 2 2//   0 0 0 0"),
        (1, "  1 1 1 1 1 1/ 0 0 0 0 0 0 0/1 1 1 1 1 1 1 1// 0 0 0 0 0 0 0"),
        (1, " 1 1   1 1   1 1/0 0 0 0 0 0 0 0 0/ 1 1   1 1   1 1//  0 0 0 0 0 0 0"),
        (1, "2 2 2 2 2 2 2 2/ 1 1 1   1 1 1/  0 0     0 0/ 1 1 1   1 1 1/2 2 2 2 2 2 2 2"),
        (1, "    2 2 2 2 2/   1 1 1 1 1 1/2 0 0 0 0 0 0 0 2/   1 1 1 1 1 1/    2 2 2 2 2/      3 3 3"),
        (0.9f, "2 2 2   2   2 2 2/ 1 1   1 1   1 1/  0   0 0 0   0/ 1 1   1 1   1 1/2 2 2   2   2 2 2/      3 3 3"),
        (0.85f, " 2 2 2 2 2 2 2 2/  1 1 1 1 1 1 1/1  0 0 0 0 0 0  1/  1 1 1 1 1 1 1/ 2 2 2 2 2 2 2 2"),
        (0.8f, " 2 2 2 2 2 2 2 2/1 1 1 1 1 1 1 1 1/ 0 0 0     0 0 0/1 1 1 1 1 1 1 1 1/ 2 2 2 2 2 2 2 2"),
        (0.7f, "2 2 2 2 2 2 2 2 2/ 1 1 1 1 1 1 1 1/  0 0 0   0 0 0/ 1 1 1 1 1 1 1 1/2 2 2 2 2 2 2 2 2/   3 3     3 3"),
        (0.6f, "2 2 2 2   2 2 2 2/ 1 1 1 1 1 1 1 1/0 0 0 0   0 0 0 0/ 1 1 1 1 1 1 1 1/2 2 2 2   2 2 2 2/ 3   3 3 3 3   3"),
        (0.5f, " 2 2 2 2 2 2 2 2/1 1 1 1 1 1 1 1 1/ 0 0 0 0 0 0 0 0/1 1 1 1 1 1 1 1 1/ 2 2 2 2 2 2 2 2/3 3 3 3   3 3 3 3"),
        (0.35f, "3 3 3 3   3 3 3 3/ 2 2 2 2 2 2 2 2/1 1 1 1 1 1 1 1 1/ 0 0 0 0 0 0 0 0/1 1 1 1 1 1 1 1 1/ 2 2 2 2 2 2 2 2"),
    ];

    public string Mode => "solitairematch";

    public IEnumerable<(string Path, string Text)> Make() =>
        Plans.Select((_, level) => ($"MiniGames/SolitaireMatch/solitaire_match_{level + 1:00}.json", Make(level)));

    private static string Make(int level)
    {
        var (plan, random) = (Plans[level], new Random(level + 1));
        var table = new CardTable(plan.Sketch, new Vector2(-150, 0));
        var layout = new SolitaireMatchLayout { MatchRule = new MatchSame(), Layout = table.Cards, Nodes = table.Nodes };
        if (table.Cards.Count % 2 != 0)
        {
            throw new InvalidDataException($"Level {level + 1} has {table.Cards.Count} cards, which do not make pairs.");
        }

        do
        {
            layout.Seed = random.Next(1, int.MaxValue);
        }
        while (Math.Abs(WinRate(layout, random) - plan.WinRate) > 0.04f);

        return table.ToJson(nameof(SolitaireMatchLayout), "match_same", level, layout.Seed, "  \"undoBoxPosition\": [1050, 0]");
    }

    private static float WinRate(SolitaireMatchLayout layout, Random random)
    {
        var (search, all) = (new PairSearch(layout), new CardMask(layout));
        return (float)Enumerable.Range(0, Plays).Count(_ => Wins(all)) / Plays;

        bool Wins(CardMask left) => search.GetPairs(left).Shuffle(random).Take(1).ToList() is [var (first, second)]
            ? Wins(left.Without(first).Without(second))
            : left.IsEmpty;
    }
}
