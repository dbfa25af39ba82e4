/*
 * Shows the map behind the menus, with an intro when the player comes from the title or the main
 * scene. In that case OnStarted hides the map and the overlay and shrinks the states, so that
 * FadeInAsync, AnimIn and FadeInOverlay can bring them back. Otherwise OnReturnToMapBack sets the
 * states at once.
 */
using Brindlecove.UIKit;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Views;

/// <summary>The map of the states behind the menus.</summary>
public sealed class MapBack : CanvasGroupBehaviour
{
    internal USStates usStates = null!;
    internal Graphic overlay = null!;
    internal float overlayDuration;
    internal float startDelay;
    internal float scaleInDelay;
    internal float scaleInDuration;
    internal float waitDuration;
    internal float fadeInDuration;
    internal Ease ease;
    internal Vector2 scaleActive;

    private const float MarkDuration = 0.5f;

    [Inject] private readonly App app = null!;

    /// <summary>
    /// The overlay's own alpha, saved before the intro hides it; FadeInOverlay returns to it. It is
    /// filled in only when GetCanAnimIn holds at the start.
    /// </summary>
    private float overlayAlpha;

    public bool GetCanAnimIn() => app.PreviousActiveScene is SceneNames.Title or SceneNames.Main;

    public async Task FadeInAsync() => await CanvasGroup.FadeTo(1, fadeInDuration);

    /// <summary>The states pop in one after the other, and are then marked in the same order.</summary>
    public Tween AnimIn(IReadOnlySet<string> availableStates)
    {
        // The running time places both rounds. With a start delay of 1, a step of 0.1, a wait of
        // 0.5 and three states, they pop in at 1, 1.1 and 1.2, and are marked at 1.8, 1.9 and 2.
        var (sequence, time) = (NewSequence(), startDelay);
        foreach (var state in usStates.States)
        {
            Array.ForEach(state.Parts, part => sequence.Insert(time, part.ScaleTo(1, scaleInDuration).SetEase(Ease.OutBack)));
            time += scaleInDelay;
        }

        sequence.AppendInterval(waitDuration);
        time += waitDuration;
        foreach (var state in usStates.States)
        {
            sequence.Insert(time, state.ShowActive(availableStates.Contains(state.Name), MarkDuration, scaleActive));
            time += scaleInDelay;
        }

        return sequence.SetEase(ease);
    }

    public void FadeInOverlay() => overlay.FadeTo(overlayAlpha, overlayDuration);

    public void OnReturnToMapBack(IReadOnlySet<string> availableStates) =>
        usStates.States.ForEach(state => state.ShowActiveImmediate(availableStates.Contains(state.Name)));

    protected override void OnStarted()
    {
        app.OnResolutionChangeEvent.Add(usStates.AdjustScale);
        if (GetCanAnimIn())
        {
            (CanvasGroup.Alpha, overlayAlpha, overlay.Alpha) = (0, overlay.Alpha, 0);
            usStates.ScaleOut();
        }
    }

    /// <summary>
    /// The app can outlive this map, so the handler must not stay behind.
    /// </summary>
    protected override void OnDestroyed() => app.OnResolutionChangeEvent.Remove(usStates.AdjustScale);
}
