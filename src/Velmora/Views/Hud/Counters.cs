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

public sealed class PanelMiniGameTime : PanelMiniGame
{
    public static string Clock(int min, int sec) => $"<mspace=20>{min:D2}:{sec:D2}</mspace>";

    public void ShowTime(int min, int sec) => countLabel.Text = Clock(min, sec);
}

/// <summary>The score of a level or the total on a map. It starts at 0.</summary>
public sealed class PanelScore : PanelMiniGame
{
    public void ShowScore(int newScore) => ShowCount(newScore, animate: true);

    protected override void OnCreated() => ShowCount(0, animate: false);
}

/// <summary>A level's clock.</summary>
public sealed class PanelTime : UIBehaviour
{
    internal Label timeLabel = null!;

    /// <summary>Whole seconds, with the minutes stopping at 59.</summary>
    public static string Clock(float seconds) => PanelMiniGameTime.Clock(Math.Min((int)seconds / 60, 59), (int)seconds % 60);

    public void ShowTime(float seconds) => timeLabel.Text = Clock(Math.Max(seconds, 0));

    protected override void OnCreated() => timeLabel.Text = "<mspace=20>--:--</mspace>";
}
