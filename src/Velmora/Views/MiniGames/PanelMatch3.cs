namespace Brindlecove.Velmora.Views;

/// <summary>A tile type or the grey cells, and how many are still to clear.</summary>
public sealed class PanelMatch3(Image target, Node doneMark) : PanelMiniGame
{
    private Tween? tweener;
    private int shown;
    private int currentCount;

    public Image Target => target;

    public void Show(int count)
    {
        tweener?.Kill();
        (Node.IsActive, doneMark.IsActive, currentCount) = (true, count == 0, count);
        Write(count);
    }

    /// <summary>Counts on from the number on screen, also when an earlier count has not ended.</summary>
    public void UpdateCount(int newCount)
    {
        if (newCount == currentCount)
        {
            return;
        }

        (doneMark.IsActive, currentCount) = (newCount == 0, newCount);
        tweener?.Kill();
        tweener = Tween.Count(this, shown, newCount, updateDuration, Write).SetEase(Ease.Linear);
    }

    private void Write(int count)
    {
        shown = count;
        ShowCount(count, animate: false);
    }
}
