using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.UI;

/// <summary>The base of the dialogs' controllers. There is one controller of each kind; its view is made anew by every load.</summary>
public abstract class DialogBase<T, TDialogView>(Func<TDialogView> prefab) : IDialog<T>
    where T : DialogBase<T, TDialogView>
    where TDialogView : Views.Dialog
{
    [Inject] protected readonly PlayerSettings playerSettings = null!;
    [Inject] protected readonly PlayerProgress playerProgress = null!;
    [Inject] protected readonly PlayerProfiles playerProfiles = null!;
    [Inject] protected readonly SfxPlayer sfxPlayer = null!;

    protected TDialogView dialogView = null!;

    [Inject] private readonly DialogManager dialogManager = null!;
    [Inject] private readonly UICanvas uiCanvas = null!;

    private Showing showing = new();

    private enum States
    {
        None = 0,
        Opening = 1,
        Open = 2,
        Closing = 3,
        Closed = 4,
    }

    /// <summary>This and the next three are true after every load, and may be changed before they are needed.</summary>
    public bool CanOpenBlurPanel { get; set; }

    public bool CanHidePreviousDialog { get; set; }

    public bool CanCloseBlurPanel
    {
        get => showing.canCloseBlurPanel;
        set => showing.canCloseBlurPanel = value;
    }

    protected bool CanRestorePreviousDialog
    {
        get => showing.canRestorePreviousDialog;
        set => showing.canRestorePreviousDialog = value;
    }

    /// <summary>Whether Escape works on a stack that begins with this dialog.</summary>
    protected virtual bool EnableEscapeKey => true;

    public T Load()
    {
        var (view, current) = (dialogView, showing) = (uiCanvas.LoadDialog(prefab), new Showing());
        CanOpenBlurPanel = CanHidePreviousDialog = true;
        view.Node.Get<CanvasSafeArea>()?.Apply();
        view.BeforeOpenEvent += _ => Notify(current.beforeOpen);
        view.AfterOpenEvent += _ =>
        {
            current.state = States.Open;
            Notify(current.afterOpen);

            // After the caller's callback: a dialog that it opens over this one keeps the poll from starting.
            if (EnableEscapeKey)
            {
                dialogManager.StartCheckForEscapeKey();
            }
        };
        view.BeforeCloseEvent += _ =>
        {
            current.state = States.Closing;
            dialogManager.StopCheckForEscapeKey();
            Notify(current.beforeClose);
        };
        view.AfterCloseEvent += _ => dialogManager.Close(view, OnClosed, current.canCloseBlurPanel, current.canRestorePreviousDialog);
        return (T)this;

        void OnClosed()
        {
            Notify(current.afterClose);
            current.state = States.Closed;
        }
    }

    public void Open(float openDelay = 0)
    {
        var view = dialogView;
        showing.state = States.Opening;
        playerProgress.SetDialogOpenedCount(view.Name, GetOpenedCount() + 1);
        playerProfiles.SaveProgress();
        Setup();
        view.PreOpen();
        dialogManager.Open(view, view.Open, CanOpenBlurPanel, CanHidePreviousDialog, openDelay);
    }

    /// <summary>Opens the dialog, and completes when it has closed.</summary>
    public async Task OpenModal(float openDelay = 0)
    {
        var current = showing;
        Open(openDelay);
        await Wait.Until(() => current.state == States.Closed);
    }

    public IDialog<T> OnBeforeOpen(Action<T> callback) => Keep(out showing.beforeOpen, callback);

    public IDialog<T> OnAfterOpen(Action<T> callback) => Keep(out showing.afterOpen, callback);

    public IDialog<T> OnBeforeClose(Action<T> callback) => Keep(out showing.beforeClose, callback);

    public IDialog<T> OnAfterClose(Action<T> callback) => Keep(out showing.afterClose, callback);

    /// <summary>How often the current profile has opened this dialog, which must be loaded.</summary>
    public int GetOpenedCount() => playerProgress.GetDialogOpenedCount(dialogView.Name);

    /// <summary>The template of the dialog's view.</summary>
    public Func<TDialogView> GetUICanvasGroup() => prefab;

    /// <summary>Fills the view and wires its buttons, at every opening.</summary>
    protected abstract void Setup();

    protected void Close(bool isImmediate = false)
    {
        dialogView.IsInteractable = false;
        dialogView.Close(isImmediate);
    }

    /// <summary>Makes a button close the dialog, after noting the answer that it stands for.</summary>
    protected void CloseOn(UIButton button, Action? answer = null) => button.onClick.Set(() =>
    {
        answer?.Invoke();
        Close();
    });

    /// <summary>Opens a loaded dialog over this one, which takes no input until that has closed.</summary>
    protected void OpenOver<TOther>(IDialog<TOther> dialog, Action<TOther>? afterClose = null)
    {
        var view = dialogView;
        view.IsInteractable = false;
        dialog.OnAfterClose(other =>
        {
            view.IsInteractable = true;
            afterClose?.Invoke(other);
        }).Open();
    }

    private IDialog<T> Keep(out Action<T>? slot, Action<T> callback)
    {
        slot = callback;
        return this;
    }

    // A caller's failure must not leave the dialog half open or the stack out of step.
    private void Notify(Action<T>? callback) => Engine.Current.Journal.Guard(() => callback?.Invoke((T)this));

    // What belongs to one view, so that a controller may be loaded again while its last view is still on its way out.
    private sealed class Showing
    {
        public Action<T>? beforeOpen;
        public Action<T>? afterOpen;
        public Action<T>? beforeClose;
        public Action<T>? afterClose;
        public States state;
        public bool canCloseBlurPanel = true;
        public bool canRestorePreviousDialog = true;
    }
}
