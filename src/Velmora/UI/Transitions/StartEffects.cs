/*
 * Plays a fade, a scaling or a character-by-character punch when a component starts. The base
 * class seals OnStarted and calls the subclass's Play from it if onStart is set, so a subclass
 * supplies only the tween, built from the shared delay, duration and ease.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>An effect that an element plays when it first appears.</summary>
public abstract class UIStartEffect : Component
{
    internal float delay = 0;
    internal float duration = 0.3f;
    internal Ease ease = Ease.OutBack;
    /// <summary>
    /// When false, nothing plays at the start; a scale effect can still be run through DoScale.
    /// </summary>
    internal bool onStart = true;

    protected sealed override void OnStarted()
    {
        if (onStart)
        {
            Play();
        }
    }

    protected abstract void Play();
}

public sealed class UIFadeOnStart : UIStartEffect
{
    internal float alpha = 1;

    protected override void Play() => Node.Require<CanvasGroup>().FadeTo(alpha, duration).From(0).SetDelay(delay).SetEase(ease);
}

public sealed class UIScaleOnStart(params Node[] targets) : UIStartEffect
{
    internal Vector2 scale = Vector2.One;

    private Sequence? growing;

    /// <summary>Grows the targets from nothing, together.</summary>
    public void DoScale(float scaleDelay)
    {
        // Two sequences must not drive the same targets' scale, so the earlier one ends first.
        growing?.Kill();
        growing = NewSequence();
        foreach (var target in targets)
        {
            // Inserting at the same time, rather than appending, makes the targets grow together.
            growing.Insert(scaleDelay, target.ScaleTo(scale, duration).From(Vector2.Zero).SetEase(ease));
        }
    }

    protected override void Play() => DoScale(delay);
}

/// <summary>Lets the characters of some labels swell, one after another.</summary>
public sealed class UIPunchTextOnStart(params Label[] targets) : UIStartEffect
{
    internal float scale = 0.4f;

    protected override void Play()
    {
        var sequence = NewSequence().AppendInterval(delay);
        foreach (var label in targets)
        {
            for (var i = 0; i < label.VisibleCharacterCount; i++)
            {
                // Each punch waits for the one before, across labels too, so the total time grows
                // with the text.
                sequence.Append(label.PunchCharacter(i, scale, duration));
            }
        }
    }
}
