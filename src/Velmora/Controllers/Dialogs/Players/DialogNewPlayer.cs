using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Asks for a name and an avatar, for a new profile or one that is edited.</summary>
public sealed class DialogNewPlayer(Func<Views.DialogNewPlayer> prefab) : DialogBase<DialogNewPlayer, Views.DialogNewPlayer>(prefab)
{
    private Action<string, string>? onCreateOrEdit;

    // The first player must give a name. Over the list of players, whose Escape counts, the key cancels.
    protected override bool EnableEscapeKey => false;

    /// <param name="onCreateOrEdit">Is given the avatar's key and the name, in that order.</param>
    public DialogNewPlayer Init(
        bool isBrandNewPlayer, bool isEditing, string? avatar, string? playerName, Action<string, string>? onCreateOrEdit)
    {
        this.onCreateOrEdit = onCreateOrEdit;
        dialogView.CancelButtonContainer.SetActive(!isBrandNewPlayer);
        dialogView.TitleGroup.SetText(Terms.Translate(isEditing ? "PLAYER_EDIT_PLAYER" : "PLAYER_NEW_PLAYER"));
        dialogView.PlayerName = playerName ?? "";
        dialogView.SetAvatar(avatar);
        return this;
    }

    protected override void Setup()
    {
        dialogView.ApplyButton.onClick.Set(OnApplyButtonClicked);
        dialogView.PlayerNameInput.Submitted.Clear();

        // The notice that a name is needed goes as soon as one is typed.
        dialogView.PlayerNameInput.Changed.Set(name =>
        {
            if (name.Length > 0)
            {
                dialogView.ShowMissingPlayerName(false);
            }
        });

        // Enter only ends the editing; the name is taken by the apply button alone.
        dialogView.PlayerNameInput.EndEdit.Set(_ => dialogView.PlayerNameInput.Deactivate());
        CloseOn(dialogView.CancelButton);
    }

    private void OnApplyButtonClicked()
    {
        if (dialogView.PlayerName.Length == 0)
        {
            dialogView.ShowMissingPlayerName(true);
            return;
        }

        onCreateOrEdit?.Invoke(dialogView.GetAvatar(), dialogView.PlayerName);
        Close();
    }
}
