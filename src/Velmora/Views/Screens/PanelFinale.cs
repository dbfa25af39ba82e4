/*
 * Shows right answers as a rounded percentage, so 2 of 3 gives 67%, and questions as counts.
 */
namespace Brindlecove.Velmora.Views;

public sealed class PanelFinale : PanelMiniGame
{
    public void ShowCorrect(int count, int total) => countLabel.Text = $"{(total == 0 ? 0 : 100f * count / total):N0}%";

    public void ShowQuestions(int count, int total) => ShowCountWithTotal(count, total);
}
