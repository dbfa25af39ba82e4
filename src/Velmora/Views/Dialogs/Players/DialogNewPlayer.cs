/*
 * Asks for a player's name and one of three avatars, with the apply and cancel buttons inherited
 * from DialogSettingsBase. The toggles themselves hold the avatar choice: SetAvatar writes them
 * and GetAvatar reads them back.
 */
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogNewPlayer : DialogSettingsBase
{
    internal Label missingPlayerName = null!;
    internal UIToggleButton bearToggle = null!;
    internal UIToggleButton ninjaToggle = null!;
    internal UIToggleButton quibToggle = null!;

    public UIMultiTextGroup TitleGroup { get; internal set; } = null!;
    public TextField PlayerNameInput { get; internal set; } = null!;

    public string PlayerName
    {
        get => PlayerNameInput.Text;
        set => PlayerNameInput.Text = value;
    }

    public void ShowMissingPlayerName(bool isEnabled)
    {
        missingPlayerName.Enabled = isEnabled;
        if (isEnabled)
        {
            missingPlayerName.Node.ScaleTo(1, 0.3f).From(Vector2.Zero).SetEase(Ease.OutBack);
            // Returns the input to the name field, so the player can type the missing name at
            // once.
            PlayerNameInput.Activate();
        }
    }

    /// <summary>
    /// Bear is the fallback, returned also when no toggle is on.
    /// </summary>
    public string GetAvatar() => ninjaToggle.IsOn ? Avatars.Ninja : quibToggle.IsOn ? Avatars.Quib : Avatars.Bear;

    public void SetAvatar(string? avatar)
    {
        bearToggle.IsOn = avatar == Avatars.Bear;
        ninjaToggle.IsOn = avatar == Avatars.Ninja;
        // An empty or null avatar selects Quib, so a profile without one still starts with a
        // choice.
        quibToggle.IsOn = avatar is Avatars.Quib or "" or null;
    }

    protected override void OnStarted()
    {
        SoundWhenChosen(bearToggle, "bear1_found");
        SoundWhenChosen(ninjaToggle, "ninja1_found");
        SoundWhenChosen(quibToggle, "quib_found");
    }

    protected override void OnAfterOpen()
    {
        PlayerNameInput.Activate();
        base.OnAfterOpen();
    }

    private void SoundWhenChosen(UIToggleButton toggle, string sfxId) => toggle.onValueChanged.Add(isOn =>
    {
        // Only switching on sounds, so moving from one avatar to another plays one sound, not two.
        if (isOn)
        {
            PlaySfx(sfxId);
        }
    });
}
