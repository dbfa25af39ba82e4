/*
 * Shows a button as locked or unlocked, and can animate the change. Unlock first puts all parts in
 * a fixed state through Show, then, if animated, runs one sequence that ends in Show again.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A main-menu button that is locked, with a count towards its unlocking, until it has been earned.</summary>
public sealed class ButtonLockUnlock : Component
{
    internal UIButtonContainer buttonContainer = null!;
    internal Label label = null!;
    internal List<Image> locks = [];
    internal List<Image> unlocks = [];
    internal float fadeOutDuration = 0.4f;
    internal float fadeOutLocksDuration = 0.4f;
    internal float scaleDuration = 0.5f;
    internal float waitDuration = 1.1f;

    public UIButtonContainer ButtonContainer => buttonContainer;

    public void SetCounts(int count, int total) => label.SetParameter("VALUE", count).SetParameter("TOTAL", total);

    /// <summary>The callback runs only after an animated unlocking.</summary>
    public void Unlock(bool isUnlocked, bool animate, Action? onAnimComplete = null)
    {
        // An animated unlocking starts from the locked look, and the button stays unclickable
        // until the sequence completes.
        Show(isUnlocked && !animate);
        if (!isUnlocked || !animate)
        {
            return;
        }

        var sequence = NewSequence();
        locks.ForEach(icon => sequence.Insert(0, icon.FadeTo(0, fadeOutLocksDuration)));
        // Show has just hidden these icons, so they must be switched on to be seen growing.
        unlocks.ForEach(icon => icon.Node.IsActive = true);
        unlocks.ForEach(icon => sequence.Insert(0, icon.Node.ScaleTo(1, scaleDuration).From(Vector2.Zero)));
        // Starts when the longest part so far ends: with the default durations at 0.5, after the
        // scaling, and runs to 0.9.
        sequence.Append(label.FadeTo(0, fadeOutDuration));
        // Placed at a fixed time, by default from 1.1 to 1.5, which leaves the open locks visible
        // for a while.
        unlocks.ForEach(icon => sequence.Insert(waitDuration, icon.FadeTo(0, fadeOutLocksDuration)));
        sequence.OnComplete(() =>
        {
            Show(isUnlocked: true);
            onAnimComplete?.Invoke();
        });
    }

    private void Show(bool isUnlocked)
    {
        // Alpha goes back to 1 because an earlier animation may have faded the icon to 0.
        locks.ForEach(icon => (icon.Node.IsActive, icon.Alpha) = (!isUnlocked, 1));
        unlocks.ForEach(icon => (icon.Node.IsActive, icon.Alpha) = (false, 1));
        (label.Node.IsActive, label.Alpha) = (!isUnlocked, 1);
        buttonContainer.Button.interactable = isUnlocked;
    }
}
