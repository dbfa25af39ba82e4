namespace Brindlecove.Velmora.Game;

/// <summary>Where the dragged object belongs.</summary>
public sealed class InteractiveEndItem : InteractiveItem
{
    internal float fadeInDuration;

    /// <summary>It appears with the drop; otherwise it is there during play and goes with the drop.</summary>
    public bool OnActiveDisplayOn { get; init; }

    internal void OnFound()
    {
        Node.IsActive = OnActiveDisplayOn;
        spriteRenderer.FadeTo(1, fadeInDuration).From(0);
    }
}
