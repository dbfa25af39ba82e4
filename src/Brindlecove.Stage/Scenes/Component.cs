namespace Brindlecove.Stage.Scenes;

/// <summary>Behaviour attached to a <see cref="Scenes.Node"/>. A failure in any callback is logged and ends only that call.</summary>
public abstract class Component : IMortal
{
    private CancellationTokenSource? lifetime;
    private bool enabled = true;

    public Node Node { get; internal set; } = null!;
    public string Name => Node.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    protected static Engine Engine => Engine.Current;

    internal Lifecycle? Lifecycle { get; set; }
    internal bool HasStarted { get; set; }
    internal bool HasRoutines { get; set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when this component is destroyed or its node deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Scheduler.Start(this, steps);

    public void StopAllRoutines() => Engine.Scheduler.StopAll(this);

    /// <summary>A delay that ends the awaiting flow, silently, if this component is destroyed first.</summary>
    public Wait Delay(float seconds) => Wait.Seconds(seconds).OwnedBy(this);

    /// <summary>An empty sequence that dies with this component.</summary>
    public Sequence NewSequence() => new(this);

    /// <summary>Takes this component off its node and destroys it at once.</summary>
    public void Remove()
    {
        End();
        Node.ComponentList.Remove(this);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>When the component is put on its node, which may not be live yet.</summary>
    protected internal virtual void OnAttached()
    {
    }

    /// <summary>Once, after injection, as the node joins the live tree; on inactive nodes too.</summary>
    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first frame in which the component is enabled, and never inside the call that made it.</summary>
    protected internal virtual void OnStarted()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected internal virtual void OnPauseChanged(bool isPaused)
    {
    }

    internal void RefreshActivity()
    {
        if (Lifecycle is null)
        {
            return;
        }

        var isOn = enabled && !IsDestroyed && Node.IsActiveInHierarchy;
        if (isOn != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = isOn;
            Lifecycle.Switch(this, isOn);
        }
    }

    internal void End()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            RefreshActivity();
            Lifecycle?.End(this);
            lifetime?.Cancel();
        }
    }
}
