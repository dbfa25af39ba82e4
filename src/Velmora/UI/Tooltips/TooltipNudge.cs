/*
 * Waits until the manager is enabled, then for the delay, and shows the trigger's tooltip. A
 * pointer entering, leaving or clicking stops that wait for good, as it is started only once. With
 * tooltips off at the start, the component removes itself.
 */
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora.UI;

/// <summary>Opens a trigger's tooltip unasked, unless the player finds the element first.</summary>
public sealed class TooltipNudge(TooltipTrigger trigger) : Component, IHoverHandler, IClickHandler
{
    internal float delay = 1.5f;

    [Inject] private readonly TooltipManager tooltipManager = null!;

    public void OnPointerEnter(PointerEvent pointer) => StopAllRoutines();

    public void OnPointerExit(PointerEvent pointer) => StopAllRoutines();

    public void OnPointerClick(PointerEvent pointer) => StopAllRoutines();

    protected override void OnStarted()
    {
        if (trigger.AreTooltipsOn)
        {
            StartRoutine(Nudge());
        }
        else
        {
            Remove();
        }
    }

    private IEnumerator<Wait> Nudge()
    {
        yield return Wait.Until(() => tooltipManager.IsEnabled);
        yield return YieldHelpers.Get(delay);
        // Show goes straight to the manager, so this opening does not count towards the trigger's
        // limit.
        trigger.Show();
    }
}
