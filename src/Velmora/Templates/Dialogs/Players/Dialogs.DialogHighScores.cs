/*
 * Builds the table of high scores and the rows that go into it. HighScores makes the header and
 * the scrolling list, while HighScoreRow makes one row at a time, to be filled by its user. Both
 * place their cells through InColumn with the same column values, which keeps headings and figures
 * aligned.
 */
namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    /// <summary>
    /// Wide enough for the last count column, which ends at 1968 + 180 = 2148.
    /// </summary>
    private const float ScoreRowWidth = 2160;

    // The left edge and the width of each column of the high scores.
    private static readonly (float X, float Width) ScoreNameColumn = (136, 480);
    /// <summary>
    /// Starts where the name column ends, 136 + 480 = 616, so changing one column means checking
    /// its neighbours.
    /// </summary>
    private static readonly (float X, float Width) ScoreColumn = (616, 280);
    private static readonly (float X, float Width) ScoreTimeColumn = (926, 270);

    public static Views.DialogHighScores HighScores() => Skin.Dialog<Views.DialogHighScores>("dialog_high_scores", 2400, (view, body) =>
    {
        body.Title("HIGH_SCORES_TITLE");
        var table = body.Column(body.Width, 10);
        var header = table.AddChild("header").Sized(ScoreRowWidth, 110);
        Heading("HIGH_SCORES_PLAYER", Anchor.Left).InColumn(ScoreNameColumn);
        Heading("SCORE", Anchor.Right).InColumn(ScoreColumn);
        Heading("TIME", Anchor.Center).InColumn(ScoreTimeColumn);
        // The order here must match the Count indexes in HighScoreRow, or the pictures would head
        // the wrong numbers.
        foreach (var (index, picture) in Enumerable.Index(["shield", "robot", "quib", "bear", "ninja"]))
        {
            header.Picture($"Characters/{picture}").InColumn(CountColumn(index));
        }

        // Seven whole rows, the list's padding and the well's rim: a longer table scrolls, with its next row cut off at the edge.
        view.scrollRect = table.List("scores", (7 * 110) + (6 * 14) + 40 + 8, spacing: 14);
        body.Button("ok", "BTN_OK", ButtonLook.Green).Closes();
        body.CloseCorner();

        Label Heading(string term, Vector2 align) => header.Text(term, TextRole.Heading, 54, align).Tinted(Palette.Red);
    });

    public static Views.PlayerHighScoresRow HighScoreRow()
    {
        var row = new Node("score").Sized(ScoreRowWidth, 110);
        row.Panel("card");
        // The initializer runs from top to bottom and each entry adds a child, so the highlight
        // comes first and lies behind the avatar and the labels.
        return row.Add(new Views.PlayerHighScoresRow
        {
            highlight = row.Fill(Palette.Brass.WithAlpha(0.6f), cornerRadius: 18),
            Avatar = row.Frame("avatar").At(70, 0, Anchor.Left).Sized(104, 104),
            NameLabel = PlayerName(row, 52).InColumn(ScoreNameColumn),
            ScoreLabel = row.Text(null, TextRole.Heading, 56, Anchor.Right).InColumn(ScoreColumn),
            TimeLabel = row.Text(null, TextRole.Body, 46).InColumn(ScoreTimeColumn),
            SpecialItemsLabel = Count(0),
            BonusItemsLabel = Count(1),
            QuibLabel = Count(2),
            BearLabel = Count(3),
            NinjaLabel = Count(4),
        });

        Label Count(int index) => row.Text(null, TextRole.Body, 44).InColumn(CountColumn(index));
    }

    /// <summary>
    /// Columns start 192 apart and are 180 wide, leaving gaps of 12: index 0 starts at 1200, index
    /// 2 at 1584.
    /// </summary>
    private static (float X, float Width) CountColumn(int index) => (1200 + 192 * index, 180);

    /// <summary>
    /// Returns the cell with its own type, so a call can end in an assignment to a label or image
    /// field. The height 110 equals that of the header and rows.
    /// </summary>
    private static T InColumn<T>(this T cell, (float X, float Width) column)
        where T : Component => cell.Dock(Anchor.Left, column.X).Sized(column.Width, 110);
}
