using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>A card of either map. It only shows what it is told, and animates only what has changed.</summary>
public abstract class MapCard : UIBehaviour
{
    internal Image thumbnail = null!;
    internal Image completed = null!;
    internal MapButton button = null!;
    internal float updateDuration;
    internal float scaleDuration;

    private readonly List<Tween> tweens = [];

    /// <summary>What the running pops grow, each of which is shown.</summary>
    private readonly List<Node> popping = [];

    public MapButton Button => button;

    public void ShowCompleted(bool isCompleted, bool animate) => ShowMark(completed, isCompleted, animate);

    /// <summary>Gives the tween, so that the caller can delay it.</summary>
    public Tween ScaleIn()
    {
        Hide();
        return Keep(Node.ScaleTo(1, scaleDuration).SetEase(Ease.OutBack));
    }

    /// <summary>Stops every animation where it is, and shrinks the card away.</summary>
    public void Hide()
    {
        KillTweens();
        Node.Scale = Vector2.Zero;
    }

    public void KillTweens()
    {
        tweens.FindAll(tween => tween.IsActive).ForEach(tween => tween.Kill());
        tweens.Clear();

        // A pop stopped half-way would leave its mark or count half-grown for good, as nothing pops it again.
        popping.ForEach(target => target.Scale = Vector2.One);
        popping.Clear();
    }

    protected override void OnCreated() => completed.Node.IsActive = false;

    protected void ShowMark(Image mark, bool isShown, bool animate)
    {
        var isNew = isShown && !mark.Node.IsActive;
        mark.Node.IsActive = isShown;
        if (isNew && animate)
        {
            Pop(mark.Node);
        }
    }

    protected void Pop(Node target)
    {
        popping.Add(target);
        Keep(target.ScaleTo(1, updateDuration).From(Vector2.Zero).SetEase(Ease.OutBack));
    }

    protected Tween Keep(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }
}
