namespace Brindlecove.Velmora.Game;

/// <summary>One slot of the word list.</summary>
public sealed class ItemLabel : Component
{
    internal Label label = null!;
    internal Image stroke = null!;
    internal Image sequenceTimer = null!;
    internal Color normalColor;
    internal Color interactiveColor;

    /// <summary>This and the next are the seconds that one letter takes.</summary>
    internal float fadeIn;

    internal float fadeOut;

    /// <summary>How much later than the one before it each letter fades.</summary>
    internal float fadeCharDelayStep;

    internal float strokeOut;

    /// <summary>The opacity of a word that is done.</summary>
    internal float strokeAlpha;

    /// <summary>What stands in for each vowel in a level of missing letters.</summary>
    internal char replacement;

    private const float CountdownDelay = 1;

    private Entry? entry;
    private Tween? change;
    private Tween? countdown;
    private string shown = "";
    private bool isDone;
    private bool isPaused;

    public event Action<Set>? OnTimeOut;

    public Set? Set => entry?.Set;
    public float SequenceDuration { get; set; }

    /// <summary>Shows an entry at once. A slot that is struck through stays so.</summary>
    public void Refresh(Entry next)
    {
        change?.Kill();
        entry = next;
        Display(next);
    }

    /// <summary>The old word melts away letter by letter, and the new one is written in its place.</summary>
    public void ShowNextItem(Entry next)
    {
        change?.Kill();
        (entry, isDone) = (next, false);
        change = NewSequence()
            .Append(FadeCharacters(shown, fadeOut, isIn: false))
            .AppendCallback(() => Display(next))
            .Append(FadeCharacters(next.Puzzle, fadeIn, isIn: true));
        Nudge();
    }

    public void ShowSetComplete()
    {
        isDone = true;
        Refresh(entry!);
        change = NewSequence().Join(label.FadeTo(strokeAlpha, strokeOut).From(1)).Join(stroke.FillTo(1, strokeOut).From(0));
        Nudge();
    }

    public void StartSequence()
    {
        StopSequence();
        ShowDial(true);
        countdown = sequenceTimer.FillTo(0, SequenceDuration).From(1).SetDelay(CountdownDelay).SetEase(Ease.Linear)
            .OnComplete(() => OnTimeOut?.Invoke(Set!));
        PauseSequence(isPaused);
    }

    public void StopSequence()
    {
        countdown?.Kill();
        ShowDial(false);
    }

    public void PauseSequence(bool pause)
    {
        isPaused = pause;
        _ = isPaused ? countdown?.Pause() : countdown?.Play();
    }

    private void ShowDial(bool isShown)
    {
        var (dial, text) = (sequenceTimer.Node.Parent!, label.Node);
        dial.IsActive = isShown;
        text.OffsetMin = text.OffsetMin with { X = isShown ? dial.OffsetMax.X : -text.OffsetMax.X };
    }

    private void Display(Entry next)
    {
        label.Text = shown = isDone ? next.Text : next.Puzzle;
        label.Color = (next.Set is InteractiveSet ? interactiveColor : normalColor).WithAlpha(isDone ? strokeAlpha : 1);
        stroke.FillAmount = isDone ? 1 : 0;
        stroke.Node.Width = label.TextBounds.Width + stroke.Node.Height;
    }

    private void Nudge()
    {
        Node.KillTweens();
        Node.Scale = Vector2.One;
        Node.PunchScale(new Vector2(0.06f, 0.14f), 0.3f);
    }

    private Tween FadeCharacters(string text, float fade, bool isIn)
    {
        var total = fade + text.Length * fadeCharDelayStep;
        return Tween.Value(this, 0, total, total, Show).SetEase(Ease.Linear);

        void Show(float time) => label.Text = isIn && time >= total ? text : string.Concat(text.Select((letter, i) =>
        {
            var progress = Math.Clamp((time - i * fadeCharDelayStep) / fade, 0, 1);
            return $"<alpha=#{(int)(255 * (isIn ? progress : 1 - progress)):x2}>{letter}";
        }));
    }

    /// <param name="Text">The set's name or riddle.</param>
    /// <param name="Puzzle">The same as the level's mode shows it until it is found.</param>
    public sealed record Entry(Set Set, string Text, string Puzzle);
}
