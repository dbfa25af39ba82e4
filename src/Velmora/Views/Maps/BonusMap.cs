/*
 * Extends the card pages with a level counter and a fill bar that fade in alongside the two bars.
 * OnStarted sets both to zero and hides them, SetupAnimIn brings them into view, and
 * ShowTotalLevelsProgress runs them on from the last count given.
 */
namespace Brindlecove.Velmora.Views;

public sealed class BonusMap : CardMap
{
    internal CanvasGroup progressCanvasGroup = null!;
    internal Label totalLevels = null!;
    internal Image progress = null!;
    internal float progressFadeInDuration;
    internal float fillDuration;
    internal float updateDuration;

    private int currentTotalLevels;

    public void Setup(bool isCollectorsEdition) => achievementsButtonContainer.SetActive(isCollectorsEdition);

    public override Sequence SetupAnimIn() => base.SetupAnimIn().Join(progressCanvasGroup.FadeTo(1, progressFadeInDuration));

    public void ShowTotalLevelsProgress(int count, int total, bool animate)
    {
        totalLevels.Node.IsActive = total > 1;
        // With 3 of 12 the text counts up to "3 / 12" and the bar fills to 0.25; a total of 0
        // gives an empty bar instead of a division by zero.
        var change = NewSequence()
            .Join(Tween.Count(this, currentTotalLevels, count, updateDuration, played => totalLevels.Text = $"{played} / {total}"))
            .Join(progress.FillTo(total == 0 ? 0 : (float)count / total, fillDuration));
        // Stored before the tween ends, so the next call counts on from this target.
        currentTotalLevels = count;
        if (!animate)
        {
            change.Complete();
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ShowTotalLevelsProgress(0, 1, animate: false);
        progressCanvasGroup.Alpha = 0;
    }
}
