using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

/// <summary>A level's clock.</summary>
public sealed class PanelTime : UIBehaviour
{
    internal Label timeLabel = null!;

    /// <summary>Whole seconds, with the minutes stopping at 59.</summary>
    public static string Clock(float seconds) => PanelMiniGameTime.Clock(Math.Min((int)seconds / 60, 59), (int)seconds % 60);

    public void ShowTime(float seconds) => timeLabel.Text = Clock(Math.Max(seconds, 0));

    protected override void OnCreated() => timeLabel.Text = "<mspace=20>--:--</mspace>";
}
