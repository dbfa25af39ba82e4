using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.MiniGames.Mahjong;
using static Brindlecove.Velmora.MiniGames.Mahjong.TileSetType;

namespace Velmora.Workshop.Levels;

/// <summary>Builds each table from a picture of its piles, and finds an order in which it can be cleared.</summary>
public sealed class MahjongMaker : ILevelMaker
{
    // A digit is a pile of that height. Each further picture is centred over the first, and its tiles are dropped on what is there.
    private static readonly (TileSetType[] Sets, string[] Pictures)[] Tables =
    [
        // A raft.
        ([Circle, Dragon, Flower, Season], [".11111111. 1111111111 1111111111 .11111111.", "111111 111111 111111", "11"]),

        // A bridge.
        ([Bamboo, Wind, Dragon], ["13........31 122111111221 123222222321 13........31 11........11"]),

        // A butterfly.
        ([Circle, Wind, Dragon, Flower, Season], ["1221....1221 12321..12321 .1122332211. .1221..1221. .11......11."]),

        // A fort.
        ([Bamboo, Number, Flower, Season], ["43211..11234 2..........2 1..122221..1 2..........2 43211..11234", "2222"]),

        // A canyon.
        ([Circle, Bamboo, Dragon, Flower, Season], ["12321....12321 12321.11.12321 12321.11.12321 12321....12321 .111......111."]),

        // An eagle.
        ([Circle, Bamboo, Number, Flower, Season],
        [
            "21.....22.....12 2221..1331..1222 .12222344322221. ..112223322211.. .....122221..... ....11.11.11....",
        ]),

        // A pyramid.
        ([Circle, Number, Wind, Dragon, Flower, Season],
        [
            ".1111111111. 111111111111 111111111111 111111111111 .1111111111.",
            "11111111 11111111 11111111 11111111",
            "111111 111111 111111",
            "11",
        ]),

        // A paddle steamer.
        ([Circle, Bamboo, Number, Wind, Flower],
        [
            "....33....33.... ....22....22.... ..122222222221.. 1122233333322211 .11222222222211. ..111111111111..",
            "111111",
        ]),

        // A turtle.
        ([],
        [
            ".11111111111111. ..112233332211.. .11123344332111. .11123344332111. ..112233332211.. .11111111111111.",
            "1..............1",
            "1111",
            "11",
        ]),

        // A horseshoe.
        ([Circle, Bamboo, Number, Dragon], ["1331......1331 1331......1331 1231..22..1321 1231..22..1321 .123222222321. ..1122222211.."]),

        // Three peaks.
        ([], [".111..1111..111. 12221.1221.12221 1243212332123421 1243212332123421 12221.1221.12221 .111..1111..111."]),

        // A capitol.
        ([], ["......1221...... .....124421..... 21..23455432..12 2222223443222222 2.3.3.3..3.3.3.2 1222222222222221"]),
    ];

    public string Mode => "mahjong";

    public IEnumerable<(string Path, string Text)> Make() => Tables.Select((table, level) =>
    {
        var (layout, random) = (Stack(table.Pictures), new Random(level));
        var order = Solver.FindOrder(layout, random, attempts: 1000) ?? throw new InvalidDataException($"Table {level} cannot be cleared.");

        // The flowers make two pairs, and so do the seasons.
        var singlePairs = 2 * (table.Sets.Length == 0 ? 2 : table.Sets.Count(set => TileLayout.GetCopies(set) == TileLayout.OneCopy));
        var singles = order.Shuffle(random).Take(singlePairs).ToList();
        var triplets = order.Select(pair => $"{(singles.Contains(pair) ? TileLayout.OneCopy : TileLayout.FourCopies)}, {pair.A}, {pair.B}");
        return ($"MiniGames/Mahjong/mahjong_{level:00}.json", $$"""
            {
              "$type": "TileLayout",
              "tileSetTypes": [{{string.Join(", ", table.Sets.Select(set => $"\"{set}\""))}}],
              "layout": [
                {{Lines(layout.Select(place => $$"""{ "row": {{place.Row}}, "col": {{place.Col}}, "layer": {{place.Layer}} }"""), 3)}}
              ],
              "pairIndices": [
                {{Lines(triplets, 8)}}
              ]
            }

            """);
    });

    private static string Lines(IEnumerable<string> entries, int perLine) =>
        string.Join(",\n    ", entries.Chunk(perLine).Select(line => string.Join(", ", line)));

    private static List<TilePosition> Stack(string[] pictures)
    {
        var (tiles, ground) = (new List<TilePosition>(), pictures[0].Split(' '));
        foreach (var lines in pictures.Select(picture => picture.Split(' ')))
        {
            var places =
                from line in lines.Reverse().Index()
                from pile in line.Item.Index()
                from _ in Enumerable.Range(0, pile.Item == '.' ? 0 : pile.Item - '0')
                select (Row: 2 * line.Index + ground.Length - lines.Length, Col: 2 * pile.Index + ground[0].Length - line.Item.Length);
            foreach (var (row, col) in places)
            {
                var under = tiles.Where(tile => Math.Abs(tile.Row - row) < 2 && Math.Abs(tile.Col - col) < 2);
                tiles.Add(new TilePosition(row, col, under.Select(tile => tile.Layer + 1).DefaultIfEmpty().Max()));
            }
        }

        var layout = new TileLayout();
        layout.Save(tiles);
        return [.. layout.Layout];
    }
}
