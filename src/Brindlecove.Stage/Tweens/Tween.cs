namespace Brindlecove.Stage.Tweens;

/// <summary>
/// A change over time. It plays from the frame after its creation unless it is paused or put in a <see cref="Sequence"/>,
/// reads its start value only when its delay is over, and dies with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private protected const double Tolerance = 1e-5;

    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private float delay;
    private int loops = 1;
    private int currentLoop;
    private LoopType loopType;
    private Ease ease;
    private bool isKilled;

    private protected Tween(IMortal? target, Ease ease)
    {
        Target = target;
        this.ease = ease;
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive => !IsComplete && !IsDead;

    /// <summary>Active and not paused. A tween in its delay counts as playing.</summary>
    public bool IsPlaying => IsActive && !IsPaused && (Parent?.IsPlaying ?? true);

    public bool IsComplete { get; private set; }

    /// <summary>The length of one loop, without the delay.</summary>
    public abstract float Duration { get; }

    internal IMortal? Target { get; }
    internal Sequence? Parent { get; set; }
    internal bool IsPaused { get; private set; }
    internal bool HasStarted { get; private set; }
    internal long FirstFrame { get; set; }
    internal double Elapsed { get; set; }
    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);
    internal bool IsDead => isKilled || Target is { IsDestroyed: true } || Parent is { IsDead: true };

    /// <summary>Hands every step between two numbers to a callback.</summary>
    public static Tween<float> Value(IMortal? target, float from, float to, float duration, Action<float> apply) =>
        new(target, () => from, apply, to, duration, float.Lerp);

    /// <summary>Counts between two integers, exactly over their whole range.</summary>
    public static Tween<int> Count(IMortal? target, int from, int to, float duration, Action<int> apply) =>
        new(target, () => from, apply, to, duration, static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t));

    /// <summary>Calls back after a time, unless killed first.</summary>
    public static Tween After(IMortal? target, float seconds, Action action) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(action);

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count, type);
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action? action)
    {
        onStart = action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate = action;
        return this;
    }

    /// <summary>Runs at the end; never for a killed tween.</summary>
    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Stops where it is, without completing. Whatever waits for it goes on.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end at once and runs the callbacks that are still due.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever)
        {
            Seek(TotalDuration);
        }
    }

    public Wait.Awaiter GetAwaiter() => ((Wait)this).GetAwaiter();

    /// <summary>Shows the tween as it is at a time counted from before its delay.</summary>
    internal void Seek(double time)
    {
        time -= delay;
        if (IsDead || (time < -Tolerance && !HasStarted))
        {
            return;
        }

        if (!HasStarted)
        {
            HasStarted = true;
            onStart?.Invoke();
            if (!IsActive)
            {
                return;
            }

            Begin();
        }

        var isOver = loops != Forever && time >= Duration * loops - Tolerance;
        if (isOver && IsComplete)
        {
            return;
        }

        var progress = isOver ? loops : Duration > 0 ? Math.Max(time, 0) / Duration : 0;
        var loop = isOver ? loops - 1 : (int)progress;
        if (loop > currentLoop && loopType == LoopType.Restart)
        {
            Apply(1);
            Rewind();
        }

        currentLoop = loop;
        var fraction = (float)(progress - loop);
        Apply(ease.At(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - fraction : fraction));
        if (IsDead || (isOver && IsComplete))
        {
            return;
        }

        onUpdate?.Invoke();
        IsComplete = isOver;
        if (isOver)
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>Goes back to the start values for another pass of an enclosing loop.</summary>
    internal void Reset()
    {
        if (HasStarted && !IsDead)
        {
            Rewind();
            (HasStarted, IsComplete, currentLoop) = (false, false, 0);
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind() => Apply(0);

    private protected abstract void Apply(float fraction);
}

/// <summary>A tween of one value.</summary>
public sealed class Tween<T>(IMortal? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
    : Tween(target, Ease.OutQuad)
{
    private T from = default!;
    private bool hasFrom;

    public override float Duration => duration;

    /// <summary>Gives the start value, and shows it at once.</summary>
    public Tween<T> From(T value)
    {
        (from, hasFrom) = (value, true);
        set(value);
        return this;
    }

    private protected override void Begin()
    {
        if (!hasFrom)
        {
            (from, hasFrom) = (get(), true);
        }
    }

    private protected override void Apply(float fraction) => set(blend(from, to, fraction));
}
