/*
 * Builds the dialog for a new player: a name field with a warning below it, and three avatars to
 * choose from. The avatar toggles share one group, created before them because the local function
 * Avatar needs it.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    /// <summary>
    /// Longest name the text field is told to accept.
    /// </summary>
    private const int PlayerNameLimit = 14;

    public static Views.DialogNewPlayer NewPlayer() => Skin.Dialog<Views.DialogNewPlayer>("dialog_new_player", 1400, (view, body) =>
    {
        view.TitleGroup = body.Heading();
        var name = body.Column(body.Width, 14, name: "name column");
        name.Paragraph("PLAYER_ENTER_NAME");
        view.PlayerNameInput = name.TextField("name", 940, PlayerNameLimit);
        view.missingPlayerName = name.Paragraph("PLAYER_MISSING_NAME", 42).Tinted(Palette.Red);
        // Hidden at first; the view holds the label and can show it when the name is missing.
        view.missingPlayerName.Enabled = false;
        name.Paragraph("PLAYER_CHOOSE_AVATAR");
        var avatars = body.AddChild("avatars").Sized(body.Width, 320).Add(new StackLayout(Axis.Horizontal) { Spacing = 70 }).Node;
        var group = avatars.Add(new UIToggleGroup());
        (view.bearToggle, view.quibToggle, view.ninjaToggle) = (Avatar(Avatars.Bear), Avatar(Avatars.Quib), Avatar(Avatars.Ninja));
        body.ApplyOrCancel(view);

        UIToggleButton Avatar(string key)
        {
            var place = avatars.AddChild(key).Sized(290, 290);
            var portrait = place.Picture($"Avatars/avatar_{key}").Stretch().Node;
            // The mark reaches 29 past the portrait on every side, 348 in all, and stays within
            // the gap of 70 between avatars.
            var mark = portrait.Picture("Avatars/chosen").Stretch(new Insets(-29));
            // Only the portrait is scaled, with the mark as its child; the place around it keeps
            // its size, so the row does not shift.
            var toggle = new UIToggleButton { selected = mark, targets = [portrait], scale = new Vector2(1.08f), ToggleGroup = group };
            return place.Pressable(toggle);
        }
    });
}
