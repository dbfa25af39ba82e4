namespace Brindlecove.Stage.Tweens;

/// <summary>A timeline of tweens, pauses and callbacks. Its ease bends the whole timeline. An empty one completes too.</summary>
public sealed class Sequence(IMortal? target = null) : Tween(target, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float duration;
    private float lastAppended;
    private float position;

    public override float Duration => duration;

    /// <summary>Plays a tween after everything placed so far has ended.</summary>
    public Sequence Append(Tween? tween) => Insert(lastAppended = duration, tween);

    /// <summary>Plays a tween together with what was appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppended, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is not null)
        {
            tween.Parent = this;
            tween.Play();
            entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
            duration = MathF.Max(duration, time + tween.TotalDuration);
        }

        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppended = duration;
        duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(null, 0, action));

    public Sequence InsertCallback(float time, Action action) => Insert(time, After(null, 0, action));

    private protected override void Apply(float fraction)
    {
        var time = fraction * duration;
        var isBackward = time < position;
        position = time;
        for (var i = 0; i < entries.Count; i++)
        {
            var (start, tween) = entries[isBackward ? entries.Count - 1 - i : i];

            // At the end every entry is finished outright, whatever rounding has done to the sums.
            tween.Seek(fraction >= 1 ? tween.TotalDuration : time - start);
        }
    }

    private protected override void Rewind()
    {
        position = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Tween.Reset();
        }
    }
}
