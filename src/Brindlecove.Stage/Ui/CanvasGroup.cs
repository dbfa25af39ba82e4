namespace Brindlecove.Stage.Ui;

/// <summary>Fades, or switches the interaction of, everything at and below its node.</summary>
public sealed class CanvasGroup : Component
{
    private bool interactable = true;

    public float Alpha { get; set; } = 1;

    /// <summary>A control that is switched off this way still covers what lies beneath it.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable != value)
            {
                interactable = value;
                Node?.NotifyGroupChanged();
            }
        }
    }

    /// <summary>Groups further up have no say in interaction.</summary>
    public bool IgnoresParents { get; init; }

    /// <summary>When false the pointer passes through everything in the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>True when every group that has a say over a node is interactable.</summary>
    public static bool AllowInteraction(Node? node) => node is null || node.Get<CanvasGroup>() switch
    {
        { Interactable: false } => false,
        { IgnoresParents: true } => true,
        _ => AllowInteraction(node.Parent),
    };
}
