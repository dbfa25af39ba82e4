/*
 * Starts a wait when the pointer enters, and opens the tooltip through TooltipManager if the
 * pointer is still there when the delay ends. Leaving or clicking stops the wait and closes the
 * panel. The number of openings is kept per id in the player's progress.
 */
using Brindlecove.Velmora.Player;
using YieldHelpers = Brindlecove.GameKit.Misc.YieldHelpers;

namespace Brindlecove.Velmora.UI;

/// <summary>Opens the tooltip when the pointer has rested on its element, a limited number of times for each profile.</summary>
public sealed class TooltipTrigger(string id, string content, string? header = null) : Component, IHoverHandler, IClickHandler
{
    public const int Unlimited = -1;

    internal int count = 1;
    internal float delay = 0.5f;

    [Inject] private readonly TooltipManager tooltipManager = null!;
    [Inject] private readonly PlayerSettings playerSettings = null!;
    [Inject] private readonly PlayerProgress playerProgress = null!;

    private Routine? opening;

    public bool AreTooltipsOn => !Engine.Host.Device.IsMobile && playerSettings.GetShowTooltips();

    public void Show() => tooltipManager.Open(content, header);

    public void OnPointerEnter(PointerEvent pointer)
    {
        // With count at 1, a stored 0 lets the tooltip open and a stored 1 does not.
        if (AreTooltipsOn && (count == Unlimited || playerProgress.GetTooltipCount(id) < count))
        {
            opening = StartRoutine(OpenAfterRest());
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (AreTooltipsOn)
        {
            // Without this, a wait still under way would open the tooltip after the pointer had
            // left.
            opening?.Stop();
            tooltipManager.Close();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => OnPointerExit(pointer);

    private IEnumerator<Wait> OpenAfterRest()
    {
        yield return YieldHelpers.Get(delay);
        // Counted only after the delay, so merely passing over the element uses up nothing.
        playerProgress.SetTooltipCount(id, playerProgress.GetTooltipCount(id) + 1);
        Show();
    }
}
