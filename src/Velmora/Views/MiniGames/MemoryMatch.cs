/*
 * Adds a remaining count to the mini-game frame, and hands out its grid and two labels for the
 * caller to fill.
 */
namespace Brindlecove.Velmora.Views;

public sealed class MemoryMatch : MiniGameBase
{
    internal Node grid = null!;
    internal PanelMiniGame panelRemain = null!;
    internal Label title = null!;
    internal Label description = null!;

    public Node Grid => grid;
    public Label Title => title;
    public Label Description => description;

    public void ShowRemain(int count, bool animate) => panelRemain.ShowCount(count, animate);
}
