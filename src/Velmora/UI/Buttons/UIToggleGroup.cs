/*
 * Lets one registered toggle at a time stay on, by turning the others off when one reports itself
 * through NotifyToggleOn. At the start it picks the first that is on, or else the first
 * registered.
 */
namespace Brindlecove.Velmora.UI;

/// <summary>Toggles of which exactly one is on.</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggleButton> toggleButtons = [];

    public void Register(UIToggleButton toggle)
    {
        if (!toggleButtons.Contains(toggle))
        {
            toggleButtons.Add(toggle);
        }
    }

    public void Unregister(UIToggleButton toggle) => toggleButtons.Remove(toggle);

    public void NotifyToggleOn(UIToggleButton toggle)
    {
        // FindAll makes a new list, so listeners may register or unregister toggles during the
        // loop.
        foreach (var other in toggleButtons.FindAll(other => other != toggle))
        {
            other.SetHighlights(false);
            other.IsOn = false;
        }
    }

    public bool AnyTogglesOn() => toggleButtons.Exists(toggle => toggle.IsOn);

    protected override void OnStarted()
    {
        if ((toggleButtons.Find(toggle => toggle.IsOn) ?? toggleButtons.FirstOrDefault()) is { } first)
        {
            // Returns at once if the toggle is on already, so the group is notified separately
            // below.
            first.IsOn = true;
            NotifyToggleOn(first);
        }
    }
}
