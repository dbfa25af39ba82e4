/*
 * Passes the number of differences that remain to its one panel.
 */
namespace Brindlecove.Velmora.Views;

public sealed class SpotTheDifference : MiniGameBase
{
    internal PanelMiniGame panelMiniGame = null!;

    public void ShowRemain(int numRemain, bool animate) => panelMiniGame.ShowCount(numRemain, animate);
}
