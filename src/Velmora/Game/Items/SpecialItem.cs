namespace Brindlecove.Velmora.Game;

/// <summary>A shield. When found it comes to the middle of the screen, and from there it flies to its place on the HUD.</summary>
public sealed class SpecialItem : Item
{
    internal float moveInDuration;
    internal float moveOutDuration;
    internal float scaleDuration;
    internal float fadeDuration;
    internal float fadeOutDuration;
    internal Vector2 punchScale;
    internal float punchDuration;

    /// <summary>Its height in the middle of the screen, as a share of the screen's.</summary>
    internal float shownSize;

    private Sequence? sequence;

    /// <summary>It has reached the middle, and waits there for <see cref="ShowFound(Image, Node)"/>.</summary>
    public event Action<SpecialItem>? ShowSpecialItemEvent;

    /// <summary>Turns into a copy of its icon, which flies to the icon's place.</summary>
    public void ShowFound(Image specialItemIcon, Node parent)
    {
        var (place, size) = (specialItemIcon.Node.Position, specialItemIcon.Node.Size);
        var copy = parent.Spawn(specialItemIcon.Clone);
        copy.Node.Scale = new Vector2(shownSize * parent.Height / size.Y);
        sequence = NewSequence()
            .Append(spriteRenderer.FadeTo(0, fadeDuration))
            .Join(copy.FadeTo(1, fadeDuration).From(0))
            .Append(copy.Node.PunchScale(punchScale, punchDuration))
            .Append(copy.Node.MoveTo(place, moveOutDuration).SetEase(Ease.InOutQuad))
            .Insert(fadeOutDuration + punchDuration + moveOutDuration - scaleDuration, copy.Node.ScaleTo(1, scaleDuration));
        sequence.OnComplete(() =>
        {
            itemBase.OnFoundComplete();
            copy.Node.Destroy();
        });
    }

    public override void Pause(bool isPaused) => _ = isPaused ? sequence?.Pause() : sequence?.Play();

    protected override void ShowFound()
    {
        itemBase.MoveToFrontLayer();
        Node.Require<Animator>().Enabled = false;
        (spriteRenderer.OverrideSprite, Node.Scale) = (Whole, Node.Scale / ScenePicture.ItemInfo.SilhouetteZoom);
        var view = Engine.MainCamera.View;
        var scale = shownSize * view.Height / spriteRenderer.LocalBounds.Height;
        sequence = NewSequence()
            .Append(Node.PunchScale(punchScale, punchDuration))
            .Append(Node.MoveTo(view.Center, moveInDuration))
            .Join(Node.ScaleTo(scale, moveInDuration));
        sequence.OnComplete(() => ShowSpecialItemEvent?.Invoke(this));
    }
}
