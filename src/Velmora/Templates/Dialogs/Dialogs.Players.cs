/*
 * Builds the dialogs for making a player, choosing one and comparing scores, together with the
 * rows that fill the two lists. A dialog hands its view an empty list; PlayerRow and HighScoreRow
 * build one detached row per call, to be filled and placed by the caller. The header of the high
 * scores and its rows are built apart but take their places from the same column values through
 * InColumn, which is what keeps them aligned.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    private const int PlayerNameLimit = 14;
    /// <summary>
    /// Must hold the last count column, which ends at 1200 + 192 * 4 + 180 = 2148, so 12 are left
    /// over at the right.
    /// </summary>
    private const float ScoreRowWidth = 2160;

    // The left edge and the width of each column of the high scores.
    private static readonly (float X, float Width) ScoreNameColumn = (136, 480);
    /// <summary>
    /// Starts where the name column ends, 136 + 480 = 616, and itself ends at 896, 30 short of the
    /// time column.
    /// </summary>
    private static readonly (float X, float Width) ScoreColumn = (616, 280);
    /// <summary>
    /// Ends at 926 + 270 = 1196, just before the first count column at 1200; widening it means
    /// moving CountColumn too.
    /// </summary>
    private static readonly (float X, float Width) ScoreTimeColumn = (926, 270);

    public static Views.DialogNewPlayer NewPlayer() => Skin.Dialog<Views.DialogNewPlayer>("dialog_new_player", 1400, (view, body) =>
    {
        view.TitleGroup = body.Heading();
        var name = body.Column(body.Width, 14, name: "name column");
        name.Paragraph("PLAYER_ENTER_NAME");
        view.PlayerNameInput = name.TextField("name", 940, PlayerNameLimit);
        view.missingPlayerName = name.Paragraph("PLAYER_MISSING_NAME", 42).Tinted(Palette.Red);
        // Disabled from the start, so that the warning does not greet a player who has not yet had
        // a chance to type.
        view.missingPlayerName.Enabled = false;
        name.Paragraph("PLAYER_CHOOSE_AVATAR");
        var avatars = body.AddChild("avatars").Sized(body.Width, 320).Add(new StackLayout(Axis.Horizontal) { Spacing = 70 }).Node;
        // Shared by the three avatars, which makes them one choice. It has to exist before the
        // first call of Avatar, which captures it.
        var group = avatars.Add(new UIToggleGroup());
        (view.bearToggle, view.quibToggle, view.ninjaToggle) = (Avatar(Avatars.Bear), Avatar(Avatars.Quib), Avatar(Avatars.Ninja));
        body.ApplyOrCancel(view);

        // Builds one avatar as a fixed place with a portrait inside. The toggle scales the
        // portrait and not the place, so the row's layout keeps its sizes. The mark is a child of
        // the portrait and grows with it.
        UIToggleButton Avatar(string key)
        {
            var place = avatars.AddChild(key).Sized(290, 290);
            var portrait = place.Picture($"Avatars/avatar_{key}").Stretch().Node;
            // The negative inset lets the mark reach 29 beyond the portrait on every side, 348
            // across in all; the spacing of 70 leaves room for that between neighbours.
            var mark = portrait.Picture("Avatars/chosen").Stretch(new Insets(-29));
            var toggle = new UIToggleButton { selected = mark, targets = [portrait], scale = new Vector2(1.08f), ToggleGroup = group };
            return place.Pressable(toggle);
        }
    });

    public static Views.DialogSelectPlayer SelectPlayer() =>
        Skin.Dialog<Views.DialogSelectPlayer>("dialog_select_player", 1500, (view, body) =>
        {
            body.Title("PLAYER_SELECT_PLAYER");
            view.scrollRect = body.List("players", 760, spacing: 16);
            view.ToggleGroup = view.Content.Add(new UIToggleGroup());
            var buttons = body.Row(48);
            view.CreateNewPlayerButton = buttons.Button("new player", "PLAYER_NEW_PLAYER", ButtonLook.Teal, 600, "plus").Button;
            view.SelectPlayerButton = buttons.Button("select", "PLAYER_SELECT", ButtonLook.Green, 600, "check").Button;
        });

    public static Views.PlayerProfileItem PlayerRow()
    {
        var row = new Node("player").Sized(1260, 150);
        // The toggle sits on this plate and not on the row, so the edit and delete buttons are its
        // siblings and not parts of the area that selects the player.
        var plate = row.AddChild("plate").Stretch();
        plate.Add(new Image { IsPointerTarget = true });
        plate.Panel("card");
        // Offsets place the centres of the parts. The avatar covers 22 to 158 from the left,
        // before the name at 180. From the right, delete covers 28 to 132 and edit 153 to 257, so
        // the name's inset of 290 keeps it clear of both.
        return row.Add(new Views.PlayerProfileItem
        {
            SelectedToggle = plate.Add(new UIToggleButton { selected = plate.Panel("card_chosen") }),
            avatar = row.Frame("avatar").At(90, 0, Anchor.Left).Sized(136, 136),
            playerName = PlayerName(row, 64).Stretch(new Insets(180, 0, 290, 0)),
            editButton = row.IconButton("edit", "pencil", ButtonLook.Wood, 104).At(-205, 0, Anchor.Right).Button,
            deleteButton = row.IconButton("delete", "bin", ButtonLook.Red, 104).At(-80, 0, Anchor.Right).GreysOut(),
        });
    }

    public static Views.DialogHighScores HighScores() => Skin.Dialog<Views.DialogHighScores>("dialog_high_scores", 2400, (view, body) =>
    {
        body.Title("HIGH_SCORES_TITLE");
        var table = body.Column(body.Width, 10);
        var header = table.AddChild("header").Sized(ScoreRowWidth, 110);
        Heading("HIGH_SCORES_PLAYER", Anchor.Left).InColumn(ScoreNameColumn);
        Heading("SCORE", Anchor.Right).InColumn(ScoreColumn);
        Heading("TIME", Anchor.Center).InColumn(ScoreTimeColumn);
        // The position in this list is the column index, so the order has to match the Count calls
        // in HighScoreRow: special items, bonus items, quib, bear, ninja.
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

        // The index picks the column and thereby the picture in the header above it; swapping two
        // indexes would show the numbers under the wrong picture.
        Label Count(int index) => row.Text(null, TextRole.Body, 44).InColumn(CountColumn(index));
    }

    /// <summary>
    /// Columns are 180 wide and 192 apart, which leaves gaps of 12: index 0 starts at 1200, index 1
    /// at 1392 and index 4 at 1968.
    /// </summary>
    private static (float X, float Width) CountColumn(int index) => (1200 + 192 * index, 180);

    /// <summary>
    /// Measures from the left edge of the parent, so header and rows line up only while both are
    /// ScoreRowWidth wide. The height of 110 is theirs too. Being generic, it gives back a Label as
    /// a Label, ready to assign to the view.
    /// </summary>
    private static T InColumn<T>(this T cell, (float X, float Width) column)
        where T : Component => cell.Dock(Anchor.Left, column.X).Sized(column.Width, 110);

    /// <summary>
    /// A name is typed by the player and is no term to translate, hence literal; without wrapping,
    /// a long one cannot spill onto a second line of the row.
    /// </summary>
    private static Label PlayerName(Node row, float size)
    {
        var label = row.Text(null, TextRole.Body, size, Anchor.Left);
        (label.IsLiteral, label.Wraps) = (true, false);
        return label;
    }
}
