namespace Brindlecove.Velmora.Views;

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

    /// <summary>Sets the needle at once, or turns it there after <paramref name="delay"/> seconds.</summary>
    public void ShowProgress(int count, int total, bool animate, float delay)
    {
        if (total == 0)
        {
            return;
        }

        if (!animate)
        {
            progress.Rotation = Gauge.Angle(count, total);
            return;
        }

        // A rotation reads back from 0 to 360, and the needle must never swing through the bottom of its dial.
        var angle = MathF.IEEERemainder(progress.Rotation, 360);
        Keep(progress.RotateTo(Gauge.Angle(count, total), fillDuration).From(angle).SetDelay(delay));
    }

    private void ShowCount(ItemTally tally, int count, bool animate)
    {
        if (tally.ShowCount(count) && animate)
        {
            Pop(tally.Count.Node);
        }
    }
}
