using Brindlecove.UIKit;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Views;

/// <summary>A number that can count up to each new value.</summary>
public class PanelMiniGame : UIBehaviour
{
    internal Label countLabel = null!;
    internal float updateDuration = 0.4f;

    [Inject] private readonly Config config = null!;

    // No count has been shown yet, so that the first of any value shows it.
    private int currentCount = -1;
    private Tween? tweener;

    public void ShowCount(int newCount, bool animate)
    {
        if (newCount == currentCount)
        {
            return;
        }

        var previous = currentCount;
        currentCount = newCount;
        if (!animate)
        {
            countLabel.Text = config.FormatNumber(newCount);
            return;
        }

        tweener?.Kill();
        tweener = Tween.Count(this, previous, newCount, updateDuration, count => countLabel.Text = config.FormatNumber(count))
            .SetEase(Ease.Linear);
    }

    public void ShowCountWithTotal(int count, int total) => countLabel.Text = $"{count} / {total}";
}
