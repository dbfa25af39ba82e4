/*
 * Adds a reshuffle button and counts of matches and remaining tiles to the mini-game frame; the
 * numbers come from the caller, which also chooses whether they animate.
 */
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class Mahjong : MiniGameBase
{
    internal PanelMiniGame panelMatches = null!;
    internal PanelMiniGame panelTiles = null!;
    internal UIButtonContainer reshuffleButtonContainer = null!;

    public UIButton ReshuffleButton => reshuffleButtonContainer.Button;

    public void ShowMatches(int numMatches, bool animate) => panelMatches.ShowCount(numMatches, animate);

    public void ShowTilesRemain(int numTiles, bool animate) => panelTiles.ShowCount(numTiles, animate);
}
