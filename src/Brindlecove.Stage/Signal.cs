namespace Brindlecove.Stage;

/// <summary>An event whose listeners can be replaced from outside, as a screen does when it wires a button.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Drops every listener and keeps this one.</summary>
    public void Set(Action listener) => listeners = listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    /// <summary>Drops every listener and keeps this one.</summary>
    public void Set(Action<T> listener) => listeners = listener;

    public void Clear() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}
