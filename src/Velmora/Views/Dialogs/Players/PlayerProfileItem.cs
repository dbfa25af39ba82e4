/*
 * Shows one profile in a row and hands the row itself to the delete, edit and select callbacks, so
 * that a handler can read Profile from it. OnCreated has to run before ShowSelected, which relies
 * on the colour saved there.
 */
using Brindlecove.UIKit;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>One profile's row in the list of players.</summary>
public sealed class PlayerProfileItem : UIBehaviour
{
    internal Image avatar = null!;
    internal UIButtonContainer deleteButton = null!;
    internal UIButton editButton = null!;
    internal Label playerName = null!;

    /// <summary>
    /// The name's colour before any selection, kept because ShowSelected overwrites it with white.
    /// </summary>
    private Color normalColor;

    public PlayerProfile Profile { get; private set; } = null!;
    public UIToggleButton SelectedToggle { get; internal set; } = null!;
    public bool IsSelected => SelectedToggle.IsOn;

    public void Show(PlayerProfile profile)
    {
        Profile = profile;
        // A profile without a name gives an empty label and node name.
        Node.Name = playerName.Text = profile.Name ?? "";
        avatar.Sprite = Avatars.GetSprite(profile.Avatar);
    }

    public void SetupCallbacks(Action<PlayerProfileItem> onDelete, Action<PlayerProfileItem> onEdit, Action<PlayerProfileItem> onSelect)
    {
        deleteButton.Button.onClick.Set(() => onDelete(this));
        editButton.onClick.Set(() => onEdit(this));
        SelectedToggle.onValueChanged.Set(isOn =>
        {
            // Switching off is ignored, so moving the selection reports only the row that was
            // switched on.
            if (isOn)
            {
                onSelect(this);
            }
        });
    }

    public void SetEnableDelete(bool isEnabled) => deleteButton.Button.interactable = isEnabled;

    public void ShowSelected(bool isSelected)
    {
        SelectedToggle.IsOn = isSelected;
        // The selected row can't be clicked again, which keeps the user from switching it off and
        // leaving nothing selected.
        SelectedToggle.interactable = !isSelected;
        playerName.Color = isSelected ? Color.White : normalColor;
    }

    protected override void OnCreated() => normalColor = playerName.Color;
}
