/*
 * Shows how many tiles are in position out of the total, and hands out the restart button.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class TileSlide : MiniGameBase
{
    internal PanelMiniGame panelMoves = null!;
    internal UIButtonContainer restartButtonContainer = null!;

    public UIButton RestartButton => restartButtonContainer.Button;

    public void ShowInPosition(int count, int total) => panelMoves.ShowCountWithTotal(count, total);
}
