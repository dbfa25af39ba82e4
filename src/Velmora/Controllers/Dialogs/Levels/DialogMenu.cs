/*
 * Pauses play and leads on to the options, the help or the question whether to leave, each opened
 * over this menu. The opener supplies what leaving does through SetOnReturnToMap and
 * SetOnReturnToMainMenu. Both buttons go through ShowSkipDialog, and only an answer that carries a
 * return state closes the menu and runs the matching action.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The pause menu of levels, mini-games and the finale.</summary>
public sealed class DialogMenu(Func<Views.DialogMenu> prefab) : DialogBase<DialogMenu, Views.DialogMenu>(prefab)
{
    [Inject] private readonly GameManager gameManager = null!;
    [Inject] private readonly DialogOptions dialogOptions = null!;
    [Inject] private readonly DialogHelp dialogHelp = null!;
    [Inject] private readonly DialogSkip dialogSkip = null!;

    /// <summary>
    /// Nothing in this class clears the two actions, so they last until they are set again.
    /// </summary>
    private Action<GameManager.ReturnState>? returnToMapAction;
    private Action<GameManager.ReturnState>? returnToMainMenuAction;

    /// <summary>When the player leaves, this runs in place of the opener's after-close callback.</summary>
    public DialogMenu SetOnReturnToMap(Action<GameManager.ReturnState> action)
    {
        returnToMapAction = action;
        return this;
    }

    /// <inheritdoc cref="SetOnReturnToMap"/>
    public DialogMenu SetOnReturnToMainMenu(Action<GameManager.ReturnState> action)
    {
        returnToMainMenuAction = action;
        return this;
    }

    public DialogMenu SetEnableMapButton(bool isEnabled)
    {
        dialogView.SetEnableMapButton(isEnabled);
        return this;
    }

    protected override void Setup()
    {
        // The lambdas read the action at the click, not here, so an action set after this point
        // still counts.
        dialogView.MainMenuButton.onClick.Set(() => ShowSkipDialog("RETURN_TO_MAIN_MENU", returnToMainMenuAction));
        dialogView.MapButton.onClick.Set(() => ShowSkipDialog("RETURN_TO_MAP", returnToMapAction));
        dialogView.SettingsButtonContainer.SetTerm("OPTIONS");
        dialogView.SettingsButton.onClick.Set(() => OpenOver(dialogOptions.Load()));
        dialogView.HelpButton.onClick.Set(() => OpenOver(dialogHelp.Load().ShowAll()));
        CloseOn(dialogView.ResumeButton);
    }

    private void ShowSkipDialog(string title, Action<GameManager.ReturnState>? onCloseAction)
    {
        // Without an action there is nowhere to go, so the button does nothing.
        if (onCloseAction is null)
        {
            return;
        }

        OpenOver(dialogSkip.Load().SetTitle(Terms.Translate(title)).SetCanSkip(gameManager.GetCanSkipLevel()), question =>
        {
            // No return state means that the player did not choose to leave, and the menu stays
            // open.
            if (question.ReturnState is { } returnState)
            {
                // Registered before Close, so that the action is in place when the closing ends.
                OnAfterClose(_ => onCloseAction(returnState));
                Close();
            }
        });
    }
}
