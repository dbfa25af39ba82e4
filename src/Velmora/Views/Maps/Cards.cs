using Brindlecove.UIKit;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>The button of a card, which shows no click effect.</summary>
public sealed class MapButton : UIButton
{
    protected override bool ShowsSelected => false;
}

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

/// <summary>A location's card. Its node has the location's name.</summary>
public sealed class SceneCard : MapCard
{
    internal Label sceneName = null!;
    internal ItemTally shields = null!;
    internal ItemTally robots = null!;

    /// <summary>The needle of the gauge.</summary>
    internal Node progress = null!;

    internal Node collectorsEditionBadge = null!;
    internal float fillDuration;

    public void Setup(string id, string textId, Sprite? thumb, bool isCollectorsEdition, bool isUnlimitedMode)
    {
        (Node.Name, sceneName.Term, thumbnail.Sprite, collectorsEditionBadge.IsActive) = (id, textId, thumb, isCollectorsEdition);
        shields.ShowIcon(!isUnlimitedMode);
        robots.ShowIcon(!isUnlimitedMode);
    }

    public void ShowSpecialItemCount(int count, bool animate) => ShowCount(shields, count, animate);

    public void ShowBonusItemCount(int count, bool animate) => ShowCount(robots, count, animate);

    public void ShowAllFoundSpecialItems(bool allFound, bool animate) => ShowMark(shields.AllFound, allFound, animate);

    public void ShowAllFoundBonusItems(bool allFound, bool animate) => ShowMark(robots.AllFound, allFound, animate);

    public void ShowProgress(int count, int total)
    {
        if (total > 0)
        {
            // A rotation reads back from 0 to 360, and the needle must never swing through the bottom of its dial.
            var angle = MathF.IEEERemainder(progress.Rotation, 360);
            Keep(progress.RotateTo(Gauge.Angle(count, total), fillDuration).From(angle));
        }
    }

    private void ShowCount(ItemTally tally, int count, bool animate)
    {
        if (tally.ShowCount(count) && animate)
        {
            Pop(tally.Count.Node);
        }
    }
}

/// <summary>A bonus level's card.</summary>
public sealed class MiniGameCard : MapCard
{
    internal Label gameModeName = null!;

    /// <summary>The level's layout, which is also the key under which it counts as played.</summary>
    public string ResourcePath { get; private set; } = "";

    public void Setup(string id, string textId, string path, Sprite? thumb) =>
        (Node.Name, gameModeName.Term, ResourcePath, thumbnail.Sprite) = (id, textId, path, thumb);
}

/// <summary>The icon of a kind of collectable, with how many a location has given and a mark for all of them.</summary>
public sealed class ItemTally(Node group, Node icon, Label count, Image allFound)
{
    private int lastCount;

    public Node Group => group;
    public Node Icon => icon;
    public Label Count => count;
    public Image AllFound => allFound;

    /// <summary>The disc and its picture. The count and the mark keep to what they are told.</summary>
    public void ShowIcon(bool isShown)
    {
        icon.IsActive = isShown;
        group.Require<Image>().Enabled = isShown;
    }

    /// <returns>Whether the number has changed.</returns>
    public bool ShowCount(int found)
    {
        var isChanged = found != lastCount;
        (count.Node.IsActive, count.Text, lastCount) = (found > 0, $"{found}", found);
        return isChanged;
    }
}

public static class Gauge
{
    /// <summary>A needle points left before the first level and right after the last.</summary>
    public static float Angle(int count, int total) => Math.Clamp(90 - 180f * count / total, -90, 90);
}
