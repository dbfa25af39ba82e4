namespace Brindlecove.Velmora.UI;

/// <summary>The toggles of one setting, each standing for one of its values.</summary>
public sealed class ToggleChoice<T>(params (UIToggleButton Toggle, T Value)[] options)
    where T : struct, Enum
{
    /// <summary>Shows a value, and only then begins to report changes.</summary>
    public void Show(T current, Action<bool> onToggleValueChanged)
    {
        Array.ForEach(options, option => option.Toggle.IsOn = option.Value.Equals(current));
        Array.ForEach(options, option => option.Toggle.onValueChanged.Set(onToggleValueChanged));
    }

    /// <summary>The value of the last toggle that is on; when none is, the one given.</summary>
    public T Read(T current) => options.Where(option => option.Toggle.IsOn).Select(option => option.Value).LastOrDefault(current);
}
