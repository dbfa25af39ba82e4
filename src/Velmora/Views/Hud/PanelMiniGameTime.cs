/*
 * Shows minutes and seconds in the inherited label, so 3 and 7 give 03:07.
 */
namespace Brindlecove.Velmora.Views;

public sealed class PanelMiniGameTime : PanelMiniGame
{
    public static string Clock(int min, int sec) => $"<mspace=20>{min:D2}:{sec:D2}</mspace>";

    public void ShowTime(int min, int sec) => countLabel.Text = Clock(min, sec);
}
