/*
 * Probes an address to learn whether the device is online, and runs one shared panel for notices.
 * Open and both Show methods first claim the panel through TakePanel, then set the texts; Open
 * shows it only if the probe fails, Show at once. The buttons lead through Answer to CancelAsync
 * or RetryAsync. isInUse stays set from the claim until Release, which frees the panel and runs
 * the chosen callback, so each path that claims it has to end there.
 */
using Brindlecove.LogKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Core;

/// <summary>Tells whether the device is online, and shows notices that block the game, one after another.</summary>
public sealed class ConnectionManager : Component
{
    internal UIButtonContainer retryButtonContainer = null!;
    internal UIButtonContainer cancelButtonContainer = null!;
    internal Label titleLabel = null!;
    internal Label contentLabel = null!;
    internal BlurPanel blurPanel = null!;
    internal float blurDuration;
    internal float blurRadius;
    internal Uri probeAddress = null!;

    private const int TimeoutSeconds = 5;
    private const float RetryDelay = 1;

    private static readonly ILog log = LogManager.GetLogger("ConnectionManager");

    private Action? onSuccessAction;
    private Action? onCancelAction;
    private bool isInUse;

    /// <summary>The buttons work only while the panel stands still.</summary>
    private CanvasGroup Buttons => blurPanel.Node.Require<CanvasGroup>();

    public async Task<bool> CheckInternetConnectivity()
    {
        try
        {
            log.LogFormat(LogType.Log, "checking... '{0}' timeout {1}", probeAddress, TimeoutSeconds);
            var result = await Engine.Host.HeadAsync(probeAddress, TimeSpan.FromSeconds(TimeoutSeconds));
            log.LogFormat(LogType.Log, "result {0}", result.Outcome);
            // Only status 200 counts as online; a 204 does not. Exceptions give false as well, so
            // callers need not catch them.
            return result is { Outcome: not (WebOutcome.ConnectionError or WebOutcome.ProtocolError), StatusCode: 200 };
        }
        catch (Exception exception)
        {
            log.LogException(exception);
            return false;
        }
    }

    /// <summary>
    /// Runs <paramref name="onSuccess"/> when online, and otherwise shows the panel. An empty id leaves that text as it was.
    /// </summary>
    public async Task Open(
        Action? onSuccess, Action? onCancel, bool isRetryButtonEnabled, string titleTextId = "",
        string contentTextId = "", string cancelButtonTextId = "")
    {
        await TakePanel(onSuccess, onCancel, isRetryButtonEnabled);
        SetTerms(titleTextId, contentTextId, cancelButtonTextId);
        await Open();
    }

    /// <summary>
    /// Shows two texts that come from outside the game, and so are never read as markup; the button keeps the label that it has.
    /// Completes when the panel is up.
    /// </summary>
    public async Task Show(string? title, string? description, Action? onCancel)
    {
        await TakePanel(null, onCancel, isRetryButtonEnabled: false);
        (titleLabel.Text, contentLabel.Text) = (Markup.Escape(title ?? ""), Markup.Escape(description ?? ""));
        await BlurIn();
    }

    /// <summary>Shows translated texts. Completes when the panel is up.</summary>
    public async Task Show(Action? onCancel, string titleTextId, string contentTextId, string cancelButtonTextId)
    {
        await TakePanel(null, onCancel, isRetryButtonEnabled: false);
        SetTerms(titleTextId, contentTextId, cancelButtonTextId);
        await BlurIn();
    }

    protected override void OnCreated()
    {
        blurPanel.Node.IsActive = false;
        blurPanel.Setup();
        blurPanel.UpdateBlur(0);
        Buttons.Interactable = false;
        cancelButtonContainer.Button.onClick.Set(() => Answer(CancelAsync));
        retryButtonContainer.Button.onClick.Set(() => Answer(RetryAsync));
    }

    private async Task TakePanel(Action? onSuccess, Action? onCancel, bool isRetryButtonEnabled)
    {
        // Later callers wait here before they touch a callback or a text, so the notice on show
        // keeps its own.
        await Wait.Until(() => !isInUse);
        (isInUse, onSuccessAction, onCancelAction) = (true, onSuccess, onCancel);
        retryButtonContainer.SetActive(isRetryButtonEnabled);
    }

    private void SetTerms(string titleTextId, string contentTextId, string cancelButtonTextId)
    {
        if (titleTextId.Length > 0)
        {
            titleLabel.Term = titleTextId;
        }

        if (contentTextId.Length > 0)
        {
            contentLabel.Term = contentTextId;
        }

        if (cancelButtonTextId.Length > 0)
        {
            cancelButtonContainer.SetTerm(cancelButtonTextId);
        }
    }

    private async Task Open()
    {
        if (await CheckInternetConnectivity())
        {
            // When the first probe succeeds the panel has not been shown, but it was claimed and
            // must still be freed for the next caller.
            Release(onSuccessAction);
        }
        else
        {
            // After a failed retry the panel comes back with the same texts and callbacks, as it
            // was not released in between.
            await BlurIn();
        }
    }

    private async Task BlurIn()
    {
        blurPanel.Node.IsActive = true;
        await blurPanel.DoBlur(blurRadius, blurDuration);
        // Only now, with the blur finished, can an answer start the opposite blur.
        Buttons.Interactable = true;
    }

    private void Answer(Func<Task> flow)
    {
        // Switched off before the flow starts, so that a second tap during the blur cannot start
        // another flow and release the panel twice. BlurIn switches the buttons on again.
        Buttons.Interactable = false;
        flow().Forget();
    }

    private async Task CancelAsync()
    {
        await blurPanel.DoBlur(0, blurDuration);
        Release(onCancelAction);
    }

    private async Task RetryAsync()
    {
        await blurPanel.DoBlur(0, blurDuration);
        // The panel is still claimed during this second and the probe after it, so a waiting
        // notice cannot come in between.
        await Delay(RetryDelay);
        await Open();
    }

    private void Release(Action? callback)
    {
        (blurPanel.Node.IsActive, isInUse) = (false, false);
        // Called after the panel is free, so that a callback may open the next notice without
        // waiting for its own to end.
        callback?.Invoke();
    }
}
