using Brindlecove.Velmora.MiniGames.SolitaireBase;
using Brindlecove.Velmora.Templates;

namespace Velmora.Workshop.Levels;

/// <summary>
/// A tableau made from a sketch, whose rows are parted by '/'. Each digit is a card and its drawing order, and one column is
/// half a card. The graph follows from which cards overlap.
/// </summary>
public sealed class CardTable
{
    private const float ColumnPitch = 114;
    private const float RowPitch = 166;

    private static readonly string[] Backs = ["red", "blue", "plum"];

    public CardTable(string sketch, Vector2 center)
    {
        var marks = sketch.Split('/').SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, X: x, Y: y)))
            .Where(at => at.Mark != ' ').ToList();
        var middle = new Vector2(marks.Min(at => at.X) + marks.Max(at => at.X), marks.Max(at => at.Y)) / 2;
        Cards =
        [
            .. marks.OrderBy(at => at.Mark).Select(at => new CardInfo
            {
                Order = at.Mark - '0',
                Placement = center + (new Vector2(at.X, at.Y) - middle) * new Vector2(ColumnPitch, -RowPitch),
            }),
        ];
        Nodes = Cards.ConvertAll(card =>
            new GraphNode([.. Cards.Index().Where(other => Covers(other.Item, card)).Select(other => other.Index)]));
    }

    public List<CardInfo> Cards { get; }
    public List<GraphNode> Nodes { get; }

    /// <summary>A level's file, with the members that both games have and then the game's own.</summary>
    public string ToJson(string type, string rule, int level, int seed, string members) => $$"""
        {
          "$type": "{{type}}",
          "seed": {{seed}},
          "matchRule": "MiniGames/Cards/{{rule}}",
          "cardBack": "MiniGames/Cards/back_{{Backs[level % Backs.Length]}}",
          "layout": {{LevelText.List(Cards.Select(Describe), 3)}},
          "nodes": {{LevelText.List(Nodes.Select(node => $$"""{ "nodesAbove": [{{string.Join(", ", node.NodesAbove)}}] }"""), 4)}},
        {{members}}
        }

        """;

    private static string Describe(CardInfo card) =>
        $$"""{ "placement": [{{card.Placement.X:0}}, {{card.Placement.Y:0}}], "order": {{card.Order}} }""";

    private static bool Covers(CardInfo upper, CardInfo lower)
    {
        var overlaps = upper != lower && Area(upper).Intersects(Area(lower));
        return overlaps && upper.Order == lower.Order
            ? throw new InvalidDataException($"Two cards of order {upper.Order} overlap at {upper.Placement}.")
            : overlaps && upper.Order > lower.Order;

        static Rect Area(CardInfo card) => Rect.FromCenter(card.Placement, CardGameTemplates.CardSize);
    }
}
