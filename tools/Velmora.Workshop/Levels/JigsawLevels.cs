namespace Velmora.Workshop.Levels;

/// <summary>
/// Cuts a board into square pieces with tabs. A shape is named by its sides, clockwise from the top. Along the border all tabs
/// point clockwise, which keeps the shapes down to the 28 that content/art/MiniGames/Jigsaw.svg draws.
/// </summary>
public sealed class JigsawLevels : ILevelMaker
{
    private const int Hole = 1;
    private const int Flat = 2;
    private const int Tab = 3;

    private static readonly (int Cols, int Rows, int Cell, int RotationPercent, int Step)[] Plans =
    [
        (4, 3, 400, 0, 0), (5, 3, 360, 0, 0), (5, 4, 300, 0, 0), (6, 4, 300, 0, 0), (6, 4, 300, 20, 45), (7, 4, 256, 0, 0),
        (7, 5, 240, 0, 0), (7, 5, 240, 30, 45), (8, 5, 224, 35, 30), (8, 6, 200, 0, 0), (8, 6, 200, 40, 30), (9, 6, 200, 50, 15),
    ];

    public string Mode => "jigsaw";

    public IEnumerable<(string Path, string Text)> Make() =>
        Plans.Select((_, level) => ($"MiniGames/Jigsaw/jigsaw_{level:00}.json", Make(level)));

    private static string Make(int level)
    {
        var (cols, rows, cell, rotationPercent, step) = Plans[level];
        var (random, rights, bottoms) = (new Random(level + 1), new int[rows, cols], new int[rows, cols]);
        List<string> pieces = [];
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                rights[row, col] = col == cols - 1 ? Flat : row == 0 ? Tab : row == rows - 1 ? Hole : Either();
                bottoms[row, col] = row == rows - 1 ? Flat : col == 0 ? Hole : col == cols - 1 ? Tab : Either();
                var (top, left) = (row == 0 ? Flat : Opposite(bottoms[row - 1, col]), col == 0 ? Flat : Opposite(rights[row, col - 1]));
                var shape = $"MiniGames/Jigsaw/{top}{rights[row, col]}{bottoms[row, col]}{left}";
                var (x, y) = ((2 * col + 1 - cols) * cell / 2, (rows - 2 * row - 1) * cell / 2);
                pieces.Add($$"""
                    { "position": [{{x}}, {{y}}], "maskSprite": "{{shape}}_mask", "overlaySprite": "{{shape}}_bevel",
                          "shadowSprite": "{{shape}}_shadow", "hintSprite": "{{shape}}_hint" }
                    """);
            }
        }

        return $$"""
            {
              "$type": "JigsawPieces",
              "boardSize": [{{cols * cell}}, {{rows * cell}}],
              "pieceSize": [{{cell * 3 / 2}}, {{cell * 3 / 2}}],
              "rotationWeight": 0.{{rotationPercent:00}},
              "rotationStep": {{step}},
              "jigsawPieceInfos": {{LevelText.List(pieces, 1)}}
            }

            """;

        int Either() => random.Next(2) == 0 ? Hole : Tab;

        static int Opposite(int side) => Hole + Tab - side;
    }
}
