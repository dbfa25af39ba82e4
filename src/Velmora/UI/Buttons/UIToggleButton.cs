/*
 * Holds an on or off state that clicks and code both change through IsOn, which settles it with
 * the group, starts the animation and then raises onValueChanged. The toggle is registered with
 * its group while it is enabled. Turning on makes the group turn the others off through this same
 * setter.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlecove.Velmora.UI;

/// <summary>A button that is on or off, alone or as one of a <see cref="UIToggleGroup"/>.</summary>
public sealed class UIToggleButton : UIButtonBehaviour
{
    internal float duration = 0.15f;

    /// <summary>What the targets grow to while it is on.</summary>
    internal Vector2 scale = Vector2.One;

    internal Ease easing = Ease.OutBack;
    internal Node[] targets = [];

    /// <summary>The mark that shows while it is on.</summary>
    internal Image? selected;

    private Vector2[] originalScales = [];
    private UIToggleGroup? toggleGroup;
    private Sequence? effect;
    private bool isOn;

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Templates and controllers listen for a toggle by this name.")]
    public Signal<bool> onValueChanged { get; } = new();

    /// <summary>The last toggle of a group that is on cannot go off: it stays on, and says so again.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            isOn = value;
            // The new value is already stored, so AnyTogglesOn counts it. If A goes off while B is
            // off, none is on, and A is set back on. If B goes off because A came on, A counts as
            // on and B stays off.
            if (IsActiveAndEnabled && toggleGroup is { IsActiveAndEnabled: true } && (isOn || !toggleGroup.AnyTogglesOn()))
            {
                isOn = true;
                toggleGroup.NotifyToggleOn(this);
            }

            Show(duration);
            onValueChanged.Invoke(isOn);
        }
    }

    public UIToggleGroup? ToggleGroup
    {
        get => toggleGroup;
        set
        {
            toggleGroup?.Unregister(this);
            toggleGroup = value;
            if (IsActiveAndEnabled)
            {
                // Registers with the new group and, if this toggle is on, turns that group's
                // others off.
                OnEnabled();
            }
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && IsInteractable())
        {
            PlaySfx();
            ShowSelected();
            IsOn = !IsOn;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        originalScales = [.. targets.Select(target => target.Scale)];
    }

    protected override void OnEnabled()
    {
        toggleGroup?.Register(this);
        if (isOn)
        {
            toggleGroup?.NotifyToggleOn(this);
        }

        // The mark's fade starts from the opposite state, so the sequence is completed at once to
        // show the present one without movement.
        Show(0).Complete();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Show(0).Complete();
    }

    protected override void OnDisabled() => toggleGroup?.Unregister(this);

    private Sequence Show(float seconds)
    {
        effect?.Kill();
        effect = NewSequence().Join(selected?.FadeTo(isOn ? 1 : 0, seconds).From(isOn ? 0 : 1));
        // Zip stops at the shorter list, so no target is scaled before OnCreated has read the
        // original scales.
        foreach (var (target, original) in targets.Zip(originalScales))
        {
            effect.Join(target.ScaleTo(isOn ? scale : original, seconds).SetEase(easing));
        }

        return effect;
    }
}
