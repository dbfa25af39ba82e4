/*
 * Counts taps on a button and activates a console window that is spawned once, at creation. A tap
 * either continues the run or ends it, and the label flashes how many are still to come. The
 * button is switched off while the console is open, and the console's Deactivated event switches
 * it on again.
 */
using System.Globalization;
using Brindlecove.LogKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Core;

/// <summary>Opens the developer console after a quick run of taps on a hidden button.</summary>
public sealed class CheatsConsole : Component
{
    internal Func<ConsoleWindow> consoleTemplate = null!;
    internal UIButton cheatsConsoleButton = null!;
    internal Label countLabel = null!;
    internal int triggerCount;
    internal float timeOut;

    private const float FlashStep = 0.25f;

    private static readonly ILog log = LogManager.GetLogger("CheatsConsole");

    private ConsoleWindow console = null!;
    private Tween? flash;
    private int clickCount;
    private float lastTime;

    protected override void OnCreated()
    {
        console = Node.Spawn(consoleTemplate);
        console.Deactivated += () => cheatsConsoleButton.interactable = true;
        cheatsConsoleButton.onClick.Set(OnCheatsConsoleButtonClicked);
    }

    protected override void OnDestroyed() => flash?.Kill();

    private void OnCheatsConsoleButtonClicked()
    {
        var now = Engine.Clock.Time;
        // A lastTime of 0 means that no run is under way. The gap is measured from tap to tap, not
        // over the whole run. With a timeOut of 0.5, taps at 10.0 and 10.3 count 1 and 2; one at
        // 11.0 resets to 0 without being counted, and the next starts a new run.
        var continuesRun = lastTime <= 0 || now - lastTime < timeOut;
        log.LogMethod(message: string.Format(
            CultureInfo.InvariantCulture, "result {0} elapsedTime {1} lastTime {2} timeOut {3} clickCount {4} triggerCount {5}",
            continuesRun, now - lastTime, lastTime, timeOut, clickCount, triggerCount));
        (clickCount, lastTime) = continuesRun ? (clickCount + 1, now) : (0, 0);
        if (!continuesRun)
        {
            return;
        }

        ShowCount();
        if (clickCount >= triggerCount)
        {
            (clickCount, lastTime) = (0, 0);
            cheatsConsoleButton.interactable = false;
            console.Activate();
        }
    }

    private void ShowCount()
    {
        // An earlier flash still running would fade the same label and then hide it in the middle
        // of the new one.
        flash?.Kill();
        countLabel.Text = $"{triggerCount - clickCount}";
        countLabel.Node.IsActive = true;
        flash = NewSequence()
            .Append(countLabel.FadeTo(1, FlashStep).From(0))
            .AppendInterval(FlashStep)
            .Append(countLabel.FadeTo(0, FlashStep))
            .OnComplete(() => countLabel.Node.IsActive = false);
    }
}
