/*
 * Provides the lists for choosing a player and for high scores, with the rows that go in them.
 * ListDialog owns the scroll view, and its Content node is the parent whose children are counted
 * as rows. A PlayerProfileItem is filled by Show, wired by SetupCallbacks and marked by
 * ShowSelected, and it hands itself to the callbacks so that one handler can serve many rows.
 */
using Brindlecove.UIKit;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A dialog around a vertical list of equally tall rows.</summary>
public abstract class ListDialog : Dialog
{
    internal ScrollView scrollRect = null!;

    public Node Content => scrollRect.Content;

    /// <summary>Brings a row into view.</summary>
    public void GotoPosition(int index) => scrollRect.NormalizedPosition = 1 - (float)index / Math.Max(Content.Children.Count - 1, 1);
}

public sealed class DialogSelectPlayer : ListDialog
{
    public UIButton CreateNewPlayerButton { get; internal set; } = null!;
    public UIButton SelectPlayerButton { get; internal set; } = null!;
    public UIToggleGroup ToggleGroup { get; internal set; } = null!;
}

/// <summary>One profile's row in the list of players.</summary>
public sealed class PlayerProfileItem : UIBehaviour
{
    internal Image avatar = null!;
    internal UIButtonContainer deleteButton = null!;
    internal UIButton editButton = null!;
    internal Label playerName = null!;

    /// <summary>
    /// Read from the label in OnCreated, which must come before ShowSelected, or a deselected name
    /// would get the default color instead of its own.
    /// </summary>
    private Color normalColor;

    public PlayerProfile Profile { get; private set; } = null!;
    public UIToggleButton SelectedToggle { get; internal set; } = null!;
    public bool IsSelected => SelectedToggle.IsOn;

    public void Show(PlayerProfile profile)
    {
        Profile = profile;
        // The node is named after the profile too; a null name becomes an empty string.
        Node.Name = playerName.Text = profile.Name ?? "";
        avatar.Sprite = Avatars.GetSprite(profile.Avatar);
    }

    public void SetupCallbacks(Action<PlayerProfileItem> onDelete, Action<PlayerProfileItem> onEdit, Action<PlayerProfileItem> onSelect)
    {
        deleteButton.Button.onClick.Set(() => onDelete(this));
        editButton.onClick.Set(() => onEdit(this));
        SelectedToggle.onValueChanged.Set(isOn =>
        {
            // Switching off is ignored, so when the selection moves, only the newly chosen row
            // reports it.
            if (isOn)
            {
                onSelect(this);
            }
        });
    }

    /// <summary>
    /// Changes only whether the button responds; its container stays as it is.
    /// </summary>
    public void SetEnableDelete(bool isEnabled) => deleteButton.Button.interactable = isEnabled;

    public void ShowSelected(bool isSelected)
    {
        SelectedToggle.IsOn = isSelected;
        // The selected row takes no clicks, so a second click cannot switch the selection off.
        SelectedToggle.interactable = !isSelected;
        playerName.Color = isSelected ? Color.White : normalColor;
    }

    protected override void OnCreated() => normalColor = playerName.Color;
}

public sealed class DialogHighScores : ListDialog;

public sealed class PlayerHighScoresRow : UIBehaviour
{
    /// <summary>Shown behind the current player's row.</summary>
    internal Graphic highlight = null!;

    /// <summary>
    /// The required members must be given in the object initializer. The compiler does not demand
    /// highlight in the same way, and it has to be assigned before SetIsCurrentPlayer is called.
    /// </summary>
    public required Image Avatar { get; init; }
    public required Label NameLabel { get; init; }
    public required Label ScoreLabel { get; init; }
    public required Label TimeLabel { get; init; }
    public required Label SpecialItemsLabel { get; init; }
    public required Label BonusItemsLabel { get; init; }
    public required Label QuibLabel { get; init; }
    public required Label BearLabel { get; init; }
    public required Label NinjaLabel { get; init; }

    public void SetIsCurrentPlayer(bool isCurrentPlayer)
    {
        // The style is assigned whole, so italic is repeated in both cases and only the underline
        // differs.
        NameLabel.Style = isCurrentPlayer ? FontStyle.Italic | FontStyle.Underline : FontStyle.Italic;
        highlight.Enabled = isCurrentPlayer;
    }
}
