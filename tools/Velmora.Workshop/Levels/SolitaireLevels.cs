using Brindlecove.Velmora.MiniGames.Solitaire;
using Brindlecove.Velmora.MiniGames.Solitaire.Solver;
using Brindlecove.Velmora.MiniGames.SolitaireBase;
using static Brindlecove.Velmora.MiniGames.SolitaireBase.SolitaireBaseLayout;

namespace Velmora.Workshop.Levels;

/// <summary>
/// A player cannot see the covered cards, so a deal that can be won is not yet a fair one. Each level takes a deal that blind
/// play wins about as often as its plan says.
/// </summary>
public sealed class SolitaireLevels : ILevelMaker
{
    private const int Plays = 200;
    private const GoalFlag Both = GoalFlag.MinScore | GoalFlag.WithinTime;

    private static readonly (float WinRate, GoalFlag Goal, int Seconds, string Sketch)[] Plans =
    [
        (1, 0, 0, "  0     0     0/ 1 1   1 1   1 1/2 2 2 2 2 2 2 2 2"),
        (0.95f, 0, 0, "   0       0/  1 1     1 1/ 2 2 2   2 2 2/3 3 3 3 3 3 3 3"),
        (0.9f, 0, 0, " 0   0   0   0   0/1 1 1 1 1 1 1 1 1 1/ 2   2   2   2   2"),
        (0.85f, GoalFlag.MinScore, 0, "  0 0 0 0 0 0 0/ 1 1 1 1 1 1 1 1/2 2 2 2 2 2 2 2 2"),
        (0.8f, GoalFlag.WithinTime, 300, "0                 0/ 1 1     0     1 1/2 2 2   1 1   2 2 2/ 3 3 3 3 2 3 3 3 3"),
        (0.75f, 0, 0, "   0     0     0/  1 1   1 1   1 1/ 2 2 2 2 2 2 2 2 2/3 3 3 3 3 3 3 3 3 3"),
        (0.7f, GoalFlag.MinScore, 0, "  2 2   2 2   2 2/ 1 1 1 1 1 1 1 1 1/  0 0   0 0   0 0/ 1   1 1   1 1   1"),
        (0.65f, GoalFlag.WithinTime, 240, "0 0   0 0 0 0   0 0/ 1     1 1 1     1/2 2   2 2 2 2   2 2/ 3 3 3 3   3 3 3 3"),
        (0.6f, Both, 240, "    0         0/ 1 1 1 1 0 1 1 1 1/2 2 2 2 2 2 2 2 2 2/ 3   3   3   3   3"),
        (0.55f, GoalFlag.MinScore, 0, " 0   0   0   0   0/1 1 1 1 1 1 1 1 1 1/ 2   2   2   2   2/3 3 3 3 3 3 3 3 3 3"),
        (0.5f, GoalFlag.WithinTime, 180, "3 3 3 3     3 3 3 3/ 2 2 2   0   2 2 2/  1 1   1 1   1 1/ 2 2 2 2 2 2 2 2 2"),
        (0.4f, Both, 180, "   0 0 0   0 0 0/  1 1 1 1 1 1 1 1/ 2 2 2 2   2 2 2 2/3 3 3 3 3 3 3 3 3 3"),
    ];

    public string Mode => "solitaire";

    public IEnumerable<(string Path, string Text)> Make() =>
        Plans.Select((_, level) => ($"MiniGames/Solitaire/solitaire_{level:00}.json", Make(level)));

    private static string Make(int level)
    {
        var (plan, random) = (Plans[level], new Random(level + 1));
        var table = new CardTable(plan.Sketch, new Vector2(0, 170));
        var layout = new SolitaireLayout
        {
            MatchRule = new MatchConsecutive(),
            Layout = table.Cards,
            Nodes = table.Nodes,
            Reserve = [.. Enumerable.Repeat(new CardInfoBase(), Math.Min(Deck.Size - 1 - table.Cards.Count, 26))],
        };
        while (true)
        {
            layout.Seed = random.Next(1, int.MaxValue);
            var start = new Solution(layout, layout.Seed);
            var wins = Enumerable.Range(0, Plays).Select(_ => PlayBlindly(start, random)).Where(play => play.IsCompleted).ToList();
            if (Math.Abs((float)wins.Count / Plays - plan.WinRate) > 0.04f)
            {
                continue;
            }

            // The score to reach is one that three in four of the blind wins have.
            var best = Solver.GetSolution(layout, parallelism: 1, attempts: 1, random)!;
            var minScore = Math.Min(wins.Select(win => win.PlayScore).Order().ElementAt(wins.Count / 4), best.PlayScore) / 500 * 500;
            var steps = best.Steps.Select(step => $$"""{ "index": {{step.Index}}{{(step.IsTableau ? ", \"isTableau\": true" : "")}} }""");
            return table.ToJson(nameof(SolitaireLayout), "match_consecutive", level, best.Seed, $$"""
                  "goal": "{{plan.Goal}}",
                  "minScore": {{(plan.Goal.HasFlag(GoalFlag.MinScore) ? minScore : 0)}},
                  "timeLimit": {{plan.Seconds}},
                  "reserve": [{{string.Join(", ", layout.Reserve.Select(_ => "{}"))}}],
                  "steps": {{LevelText.List(steps, 3)}}
                """);
        }
    }

    private static Solution PlayBlindly(Solution play, Random random) =>
        play.GetAvailableSteps() is { Count: > 0 } steps ? PlayBlindly(play.After(steps[random.Next(steps.Count)]), random) : play;
}
