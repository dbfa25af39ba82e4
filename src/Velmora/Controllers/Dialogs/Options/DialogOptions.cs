/*
 * Opens the settings and the credits over itself, and hands support, login and logout to the
 * monetization service. The two service calls run asynchronously from their click handlers, and
 * the account button's label follows the login state.
 */
using Brindlecove.Monetization;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Leads to the settings and the credits, and to the publisher's support and account.</summary>
public sealed class DialogOptions(Func<Views.DialogOptions> prefab) : DialogBase<DialogOptions, Views.DialogOptions>(prefab)
{
    [Inject] private readonly IMonetizationCheckpoints monetizationCheckpoints = null!;
    [Inject] private readonly DialogSettings dialogSettings = null!;
    [Inject] private readonly DialogCredits dialogCredits = null!;

    protected override void Setup()
    {
        // The handlers keep this view, so that what follows an await acts on the view that was
        // clicked.
        var view = dialogView;
        view.SettingsButton.onClick.Set(() => OpenOver(dialogSettings.Load()));
        view.CreditsButton.onClick.Set(() => OpenOver(dialogCredits.Load()));
        view.SupportButton.onClick.Set(() => OnSupportButtonClicked(view).Forget());
        view.TqButton.onClick.Set(() => OnTqButtonClicked(view).Forget());
        UpdateTqButton(view);
    }

    /// <summary>
    /// The label names what a click will do: log in while login is on offer, otherwise log out.
    /// </summary>
    private void UpdateTqButton(Views.DialogOptions view) =>
        view.TqButtonContainer.SetTerm(monetizationCheckpoints.CanShowLoginButton() ? "TQ_LOGIN" : "TQ_LOGOUT");

    private async Task OnSupportButtonClicked(Views.DialogOptions view)
    {
        // Blocks further clicks during the call; the finally block lifts this even if the call
        // fails.
        view.IsInteractable = false;
        try
        {
            await monetizationCheckpoints.SupportButton();
        }
        finally
        {
            view.IsInteractable = true;
        }
    }

    private async Task OnTqButtonClicked(Views.DialogOptions view)
    {
        // Asked at the click, so the action fits the state at that moment and not the one at
        // opening.
        var isLogin = monetizationCheckpoints.CanShowLoginButton();
        await (isLogin ? monetizationCheckpoints.LoginButton() : monetizationCheckpoints.LogoutButton());

        // The dialog stays live meanwhile, and may have been closed.
        if (view.IsAlive())
        {
            UpdateTqButton(view);
        }
    }
}
