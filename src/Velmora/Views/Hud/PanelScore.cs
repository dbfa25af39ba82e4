namespace Brindlecove.Velmora.Views;

/// <summary>The score of a level or the total on a map. It starts at 0.</summary>
public sealed class PanelScore : PanelMiniGame
{
    public void ShowScore(int newScore) => ShowCount(newScore, animate: true);

    protected override void OnCreated() => ShowCount(0, animate: false);
}
