using Brindlecove.UIKit;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSceneEnter : Dialog
{
    internal Label location = null!;
    internal Label state = null!;
    internal Image sceneThumbnail = null!;
    internal Label levelCount = null!;
    internal Label levelCompletion = null!;

    /// <summary>The needle of the gauge.</summary>
    internal Node levelProgress = null!;

    internal Label mode = null!;
    internal Label modeDescription = null!;
    internal Image modeThumbnail = null!;
    internal Node modeSelect = null!;

    /// <summary>The forms of a word level, each under the name of its mode.</summary>
    internal List<(string Mode, UIToggleButton Toggle)> modeToggles = [];

    internal Node collectorsEdition = null!;
    internal Node available = null!;
    internal ItemOffer shield = null!;
    internal ItemOffer robot = null!;
    internal ItemOffer cat = null!;
    internal UIButtonContainer playButtonContainer = null!;
    internal UIButtonContainer skipButtonContainer = null!;

    /// <summary>Where the template has one, it works only while the word variants are offered.</summary>
    internal ContentScaleFitter? contentScaleFitter;

    public void ShowMode(GameMode gameMode) =>
        (mode.Term, modeDescription.Term, modeThumbnail.Sprite) = (gameMode.TextId, $"HELP_{gameMode.TextId}_DESC", gameMode.Thumbnail);

    public void SetupLevelProgress(int count, int total)
    {
        if (total > 0)
        {
            levelProgress.Rotation = Gauge.Angle(count, total);
            levelCount.SetParameter("COUNT", count + 1).SetParameter("TOTAL", total);
            levelCompletion.SetParameter("PERCENT", $"{100f * count / total:N0}");
        }
    }

    /// <summary>One kind of collectable: whether the next level still offers one, and how many the location has given.</summary>
    /// <param name="Remaining">The number on offer, in a parent that holds the markers too.</param>
    internal sealed record ItemOffer(Label Remaining, Image Empty, Image Filled, ItemTally? Found)
    {
        public void Show(int numFound, bool allFound, bool isEnabled)
        {
            (Filled.Node.IsActive, Empty.Node.IsActive) = (allFound, !allFound);
            (Remaining.Node.Parent!.IsActive, Remaining.Text) = (isEnabled, allFound ? "0" : "1");
            if (Found is not null)
            {
                (Found.Group.IsActive, Found.AllFound.Node.IsActive) = (isEnabled, allFound);
                Found.ShowCount(numFound);
            }
        }
    }
}
