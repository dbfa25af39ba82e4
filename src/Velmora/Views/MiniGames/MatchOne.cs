/*
 * Adds a remaining-tiles count and a caller-filled list of match panels to the mini-game frame.
 */
namespace Brindlecove.Velmora.Views;

public sealed class MatchOne : MiniGameBase
{
    internal PanelMiniGame panelTiles = null!;

    public List<PanelMatchOne> MatchPanels { get; } = [];

    public void ShowTilesRemain(int numTiles, bool animate) => panelTiles.ShowCount(numTiles, animate);
}
