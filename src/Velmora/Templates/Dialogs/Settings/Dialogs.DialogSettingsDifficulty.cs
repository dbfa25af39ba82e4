/*
 * Builds the dialog of difficulty presets and holds the parts that the two pages of custom
 * difficulty share. SettingCard makes the frame of one setting and returns an empty column;
 * RadioButtons fills such a column and ties each toggle to an enum value. The presets use
 * RadioButtons straight on the dialog's body, without a card.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    private const float DifficultyPageWidth = 2300;
    /// <summary>
    /// Three cards and two gaps of 34 make 2108, which fits the page width of 2300.
    /// </summary>
    private const float DifficultyCardWidth = 680;

    public static Views.DialogSettingsDifficulty SettingsDifficulty() =>
        Skin.Dialog<Views.DialogSettingsDifficulty>("dialog_settings_difficulty", 1400, (view, body) =>
        {
            body.Title("SETTINGS_DIFFICULTY");
            // The pairs tie a value to a term, and the order here is the order on the screen.
            view.Presets = RadioButtons(
                body.Column(body.Width),
                (Difficulty.Easy, "NOVICE"), (Difficulty.Relaxed, "CASUAL"), (Difficulty.Timed, "EXPERT"), (Difficulty.Hard, "PRO"));
            body.ApplyOrCancel(view);
        });

    // A card with one setting's picture and name. Gives the column for its options.
    private static Node SettingCard(Node row, string setting)
    {
        var card = row.AddChild(setting).Sized(DifficultyCardWidth, 860);
        card.Panel("card");
        card.Picture($"Settings/{setting}").Sized(170, 170).At(110, -110, Anchor.TopLeft);
        card.Text($"DIFFICULTY_{setting.ToUpperInvariant()}", TextRole.Heading, 62, Anchor.Left).Tinted(Palette.Red)
            .Dock(Anchor.TopLeft, 210, -30).Sized(DifficultyCardWidth - 240, 160);
        // The heading ends 190 below the card's top, so the options start at 214. The column is
        // 616 wide, which leaves 32 on each side.
        return card.Column(DifficultyCardWidth - 64, spacing: 22).Dock(Anchor.Top, 0, -214);
    }

    // Radio buttons, each with a line that explains it, and named after its term: "NO_TIMER" gives "no timer".
    private static ToggleChoice<T> RadioButtons<T>(Node column, params (T Value, string Term)[] options)
        where T : struct, Enum
    {
        // One group for the whole column makes the options exclude each other.
        var group = column.Add(new UIToggleGroup());
        return new([.. options.Select(option => (Add(option.Term), option.Value))]);

        UIToggleButton Add(string term)
        {
            // Aligned right, so that the narrower explanation below is indented from the left by
            // the 108 it lacks.
            var option = column.Column(column.Width, spacing: -14, Anchor.TopRight, "option");
            var toggle = option.Toggle(term.Replace('_', ' ').ToLowerInvariant(), $"DIFFICULTY_{term}", column.Width, group);
            // Single throws unless the toggle holds exactly one label. The explanation goes into
            // the option, outside the toggle, and so does not count.
            toggle.Node.GetInTree<Label>().Single().FontSize = 54;
            option.Paragraph($"DIFFICULTY_{term}_DESC", 40, Anchor.TopLeft).Tinted(Palette.FadedInk).Node.Width = column.Width - 108;
            return toggle;
        }
    }
}
