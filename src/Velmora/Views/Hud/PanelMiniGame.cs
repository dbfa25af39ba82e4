using Brindlecove.UIKit;
using Brindlecove.Velmora.Core;

namespace Brindlecove.Velmora.Views;

/// <summary>A number that can count up to each new value.</summary>
public class PanelMiniGame : UIBehaviour
{
    internal Label countLabel = null!;
    internal float updateDuration = 0.4f;

    [Inject] private readonly Config config = null!;

    private int? currentCount;
    private Tween? tweener;

    public void ShowCount(int newCount, bool animate)
    {
        if (animate && newCount == currentCount)
        {
            return;
        }

        tweener?.Kill();
        tweener = Tween.Count(this, currentCount ?? 0, newCount, updateDuration, count => countLabel.Text = config.FormatNumber(count))
            .SetEase(Ease.Linear);
        currentCount = newCount;
        if (!animate)
        {
            tweener.Complete();
        }
    }

    public void ShowCountWithTotal(int count, int total) => countLabel.Text = $"{count} / {total}";
}
