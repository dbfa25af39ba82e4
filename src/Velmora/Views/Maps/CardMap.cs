using Brindlecove.LogKit;
using Brindlecove.UIKit;
using Brindlecove.Velmora.Layout;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>What the two maps share: pages of cards between two bars. A page stays once it has been built.</summary>
public abstract class CardMap : UIControllerView
{
    internal MapLayout mapLayout = null!;

    /// <summary>The parent of the pages.</summary>
    internal Node cards = null!;

    internal PanelScore panelScore = null!;
    internal Panel panelTop = null!;
    internal Panel panelBottom = null!;
    internal UIButtonContainer prevButtonContainer = null!;
    internal UIButtonContainer nextButtonContainer = null!;
    internal UIButtonContainer mainMenuButtonContainer = null!;
    internal UIButtonContainer helpButtonContainer = null!;
    internal UIButtonContainer settingsButtonContainer = null!;
    internal UIButtonContainer achievementsButtonContainer = null!;
    internal float groupDuration;
    internal Label groupsCount = null!;

    private const float FadeInDuration = 0.1f;

    private readonly Dictionary<int, Node> groups = [];

    public int TotalGroups { get; private set; }

    public UIButton MainMenuButton => mainMenuButtonContainer.Button;
    public UIButton HelpButton => helpButtonContainer.Button;
    public UIButton SettingsButton => settingsButtonContainer.Button;
    public UIButtonContainer SettingsButtonContainer => settingsButtonContainer;
    public UIButton AchievementsButton => achievementsButtonContainer.Button;
    public UIButton PrevButton => prevButtonContainer.Button;
    public UIButton NextButton => nextButtonContainer.Button;

    public virtual Sequence SetupAnimIn() =>
        NewSequence().Join(CanvasGroup.FadeTo(1, FadeInDuration)).Join(panelTop.DoMoveIn()).Join(panelBottom.DoMoveIn());

    public void SetupGroups(int availableCount)
    {
        TotalGroups = mapLayout.GetTotalGroups(availableCount);
        LogManager.GetLogger(GetType().Name).LogFormat(LogType.Log, "totalGroups {0} available {1}", TotalGroups, availableCount);
    }

    public bool GetHasGroup(int mapGroup) => groups.ContainsKey(mapGroup);

    /// <summary>Builds a page. The factory takes a slot and the page, and gives none for a slot without a card.</summary>
    public void CreateGroup(int mapGroup, Func<int, Node, Node?> instantiateCard)
    {
        var page = groups[mapGroup] = cards.AddChild($"group{mapGroup}").Stretch();
        var pageCards = mapLayout.GetSlots(mapGroup).Select(slot => instantiateCard(slot, page)).OfType<Node>().ToList();
        var size = mapLayout.LayoutGroup(pageCards, Engine.Random);
        page.Scale = new Vector2(size.X > Node.Width ? Node.Width / size.X : 1);
    }

    public void ShowGroup(int mapGroup, Action<Node> restoreAction)
    {
        groups[mapGroup].AnchoredPosition = Vector2.Zero;
        groups[mapGroup].Children.ToList().ForEach(restoreAction);
    }

    public void ShowGroupCount(int mapGroup) => groupsCount.Text = $"{mapGroup + 1} / {TotalGroups}";

    public void UpdateGroupButtons(int mapGroup) =>
        (PrevButton.interactable, NextButton.interactable) = (mapGroup > 0, mapGroup < TotalGroups - 1);

    /// <summary>Slides a page off the screen: to the left on the way to the next (1), to the right on the way back (-1).</summary>
    public Tween SlideOut(int mapGroup, int step)
    {
        var page = groups[mapGroup];
        var distance = uiCanvas.Rect.Width / 2 + page.Width * page.Pivot.X;
        return page.MoveAnchoredTo(page.AnchoredPosition with { X = -step * distance }, groupDuration);
    }

    public void ShowTotalScore(int newScore) => panelScore.ShowScore(newScore);

    protected override void OnStarted()
    {
        (CanvasGroup.Alpha, IsInteractable) = (0, false);
        if (ContentScaleFitter.TryGetScale(cards.Parent!, out var scale))
        {
            // The cards grow with the screen's height, while their container still spans its width.
            (cards.Width, cards.Scale) = (cards.Width / scale, new Vector2(scale));
        }
    }
}
