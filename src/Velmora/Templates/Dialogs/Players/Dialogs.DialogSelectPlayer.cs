/*
 * Builds the dialog for picking a player and, in PlayerRow, a single row of its list. The dialog
 * starts with an empty list; rows carry a toggle, and the group for toggles sits on the view's
 * content. Neither button is marked with Closes(), so both are left to the view.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSelectPlayer SelectPlayer() =>
        Skin.Dialog<Views.DialogSelectPlayer>("dialog_select_player", 1500, (view, body) =>
        {
            body.Title("PLAYER_SELECT_PLAYER");
            view.scrollRect = body.List("players", 760, spacing: 16);
            // Keep this after scrollRect is set, as Content is read from the view here.
            view.ToggleGroup = view.Content.Add(new UIToggleGroup());
            var buttons = body.Row(48);
            view.CreateNewPlayerButton = buttons.Button("new player", "PLAYER_NEW_PLAYER", ButtonLook.Teal, 600, "plus").Button;
            view.SelectPlayerButton = buttons.Button("select", "PLAYER_SELECT", ButtonLook.Green, 600, "check").Button;
        });

    public static Views.PlayerProfileItem PlayerRow()
    {
        var row = new Node("player").Sized(1260, 150);
        var plate = row.AddChild("plate").Stretch();
        // Makes the whole plate react to presses, not just its visible parts.
        plate.Add(new Image { IsPointerTarget = true });
        plate.Panel("card");
        // The name stops 290 from the right edge, clear of the edit button, which reaches 257; the
        // delete button spans 28 to 132.
        return row.Add(new Views.PlayerProfileItem
        {
            SelectedToggle = plate.Add(new UIToggleButton { selected = plate.Panel("card_chosen") }),
            avatar = row.Frame("avatar").At(90, 0, Anchor.Left).Sized(136, 136),
            playerName = PlayerName(row, 64).Stretch(new Insets(180, 0, 290, 0)),
            editButton = row.IconButton("edit", "pencil", ButtonLook.Wood, 104).At(-205, 0, Anchor.Right).Button,
            deleteButton = row.IconButton("delete", "bin", ButtonLook.Red, 104).At(-80, 0, Anchor.Right).GreysOut(),
        });
    }
}
