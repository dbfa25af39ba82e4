/*
 * Shows a short text that fades in and then either rises while fading out or just fades. The
 * setters return the object so that calls can be chained before Float or FadeOut, both of which
 * destroy the node at the end.
 */
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>A short text that shows points, and destroys itself when it has faded.</summary>
public sealed class ScoreFloat : CanvasGroupBehaviour
{
    internal Label body = null!;
    internal Vector2 punchScale;
    internal float punchDuration;
    internal float moveDuration;
    internal float moveDelay;
    internal float fadeInDuration;
    internal float fadeOutDuration;
    internal float fadeOutDelay;
    internal float offsetY;
    internal int minFontSize;

    public Label Body => body;
    public int MinFontSize => minFontSize;

    public ScoreFloat SetBody(string s)
    {
        body.Text = s;
        return this;
    }

    public ScoreFloat SetColor(Color color)
    {
        body.Color = color;
        return this;
    }

    public ScoreFloat SetFontSize(float fontSize)
    {
        body.FontSize = fontSize;
        return this;
    }

    public void Float(bool doPunchScale)
    {
        var sequence = FadeIn().Append(doPunchScale ? Node.PunchScale(punchScale, punchDuration) : null).AppendInterval(moveDelay);
        // Read before the rise is appended, so it marks where the rise begins. If that is 1.0 and
        // fadeOutDelay is 0.4, the text starts to fade at 1.4, while the rise may still be
        // running.
        var riseStart = sequence.Duration;
        sequence
            .Append(Node.MoveAnchoredTo(Node.AnchoredPosition + new Vector2(0, offsetY), moveDuration))
            .Insert(riseStart + fadeOutDelay, CanvasGroup.FadeTo(0, fadeOutDuration))
            .OnComplete(Node.Destroy);
    }

    /// <summary>
    /// Stays in place, and here fadeOutDelay counts from the end of the fade-in.
    /// </summary>
    public void FadeOut() => FadeIn().AppendInterval(fadeOutDelay).Append(CanvasGroup.FadeTo(0, fadeOutDuration)).OnComplete(Node.Destroy);

    private Sequence FadeIn() => NewSequence().Append(CanvasGroup.FadeTo(1, fadeInDuration).From(0));
}
