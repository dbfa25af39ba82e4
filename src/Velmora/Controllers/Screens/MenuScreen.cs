using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>A screen over the menu background. Its view's interactable flag gates the pointer and the back key alike.</summary>
public abstract class MenuScreen : ControllerBase
{
    [Inject] protected readonly BackKeyHandler backKeyHandler = null!;
    [Inject] protected readonly BusyIndicator busyIndicator = null!;

    [Inject] private readonly DialogConfirmation dialogConfirmation = null!;

    protected abstract UIControllerView View { get; }

    protected void RegisterBackKey(Action onBackKey) => backKeyHandler.Register(Node, () => View.IsInteractable, onBackKey);

    /// <summary>Opens a loaded dialog. The screen takes input again when it has closed, unless the callback refuses it anew.</summary>
    protected void Show<TDialog>(IDialog<TDialog> dialog, Action<TDialog>? afterClose = null, float openDelay = 0)
    {
        View.IsInteractable = false;
        dialog.OnAfterClose(closed =>
        {
            View.IsInteractable = true;
            afterClose?.Invoke(closed);
        }).Open(openDelay);
    }

    /// <summary>Asks a question, and acts only on a yes.</summary>
    protected void Confirm(string titleTerm, string bodyTerm, Action onYes) =>
        Show(dialogConfirmation.Load().SetTitle(Terms.Translate(titleTerm)).SetBody(Terms.Translate(bodyTerm)), question =>
        {
            if (question.Result == DialogResult.Yes)
            {
                onYes();
            }
        });

    /// <summary>Fades out and gives way to another screen, which switches the back key on again when it registers its own.</summary>
    protected async Task SwitchScene(string from, string to, bool showsBusy = true)
    {
        (backKeyHandler.Enabled, View.IsInteractable) = (false, false);
        await View.FadeOutAsync();
        if (showsBusy)
        {
            busyIndicator.ShowBusy(true);
        }

        await app.LoadSceneAsync(to, LoadSceneMode.Additive);
        await app.UnloadSceneByNameAsync(from);
    }
}
