using Brindlecove.LogKit;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Controllers;

/// <summary>What the two maps share: the catalogues, the buttons of the bars, the turning of pages and the way into a level.</summary>
public abstract class CardMap<TView, TCard>(string sceneName, ILog log) : MenuScreen
    where TView : Views.CardMap
    where TCard : MapCard
{
    internal TView mapView = null!;
    internal Func<TCard> cardPrefab = null!;

    protected readonly ILog log = log;

    /// <summary>The cards of the page on show.</summary>
    protected readonly List<TCard> cards = [];

    /// <summary>The locations, in the order of the map.</summary>
    protected List<SceneInfo> availableSceneInfos = [];

    private const float MaxCardDelay = 0.5f;

    [Inject] private readonly DialogHelp dialogHelp = null!;
    [Inject] private readonly DialogOptions dialogOptions = null!;
    [Inject] private readonly DialogAchievements dialogAchievements = null!;

    private SceneLevelsCache? sceneLevelsCache;

    protected sealed override UIControllerView View => mapView;

    /// <summary>The page on show, as the progress keeps it.</summary>
    protected abstract int Group { get; set; }

    protected abstract int CardCount { get; }

    /// <summary>Fills a new card, which will scale in after the delay.</summary>
    protected abstract void SetupCard(TCard card, int index, float delay);

    /// <summary>Brings a card of a page that comes back up to date, without animation.</summary>
    protected abstract void RestoreCard(TCard card);

    /// <summary>Refreshes the cards on show and the totals.</summary>
    protected abstract Task UpdateMap();

    protected async Task Load()
    {
        gameManager.Map = sceneName;
        await app.Init();
        await gameManager.Init();
        await log.Attempt(monetizationStartup.Init);
        sceneLevelsCache = await LoadCatalogue<SceneLevelsCache>("Scenes/scene_levels_cache");
        var sceneInfos = await LoadCatalogue<SceneInfos>("Scenes/scene_infos");
        availableSceneInfos = sceneInfos?.GetAvailableSceneInfos(app.IsCollectorsEdition) ?? [];
    }

    protected Task<T?> LoadCatalogue<T>(string path)
        where T : Asset => Engine.Resources.LoadAsync<T>($"Levels.{app.Levels}/{path}");

    protected async Task<SceneLevels?> GetSceneLevels(string scene) =>
        sceneLevelsCache is null ? null : await sceneLevelsCache.GetSceneLevelsAsync(scene);

    /// <summary>Wires the buttons and builds the stored page.</summary>
    protected void SetupPages()
    {
        mapView.MainMenuButton.onClick.Set(OnMainMenuButtonClicked);
        mapView.HelpButton.onClick.Set(() => Show(dialogHelp.Load().ShowAll()));
        mapView.SettingsButton.onClick.Set(() => Show(dialogOptions.Load()));
        mapView.SettingsButtonContainer.SetTerm("OPTIONS");
        mapView.AchievementsButton.onClick.Set(() => Show(dialogAchievements.Load().Setup(achievementsManager.Achievements)));
        mapView.PrevButton.onClick.Set(() => TurnPage(-1).Forget());
        mapView.NextButton.onClick.Set(() => TurnPage(1).Forget());
        mapView.SetupGroups(CardCount);
        ShowPage(Group);
    }

    /// <summary>Puts a page in place of the one on show. A stored page that no longer exists gives the nearest that does.</summary>
    protected void ShowPage(int group)
    {
        cards.ForEach(card => card.Hide());
        cards.Clear();
        Group = Math.Clamp(group, 0, Math.Max(mapView.TotalGroups - 1, 0));
        if (mapView.GetHasGroup(Group))
        {
            mapView.ShowGroup(Group, RestoreCardOn);
        }
        else
        {
            mapView.CreateGroup(Group, InstantiateCard);
        }

        mapView.UpdateGroupButtons(Group);
        mapView.ShowGroupCount(Group);
    }

    protected void OnMainMenuButtonClicked()
    {
        // The button clicks by itself; the back key does not.
        PlayOnly("click");
        LoadMainMenu();
    }

    protected void LoadMainMenu() => SwitchScene(sceneName, SceneNames.MainMenu).Forget();

    /// <summary>Hands over to the greetings, which unload this screen. When that fails the player gets the map back.</summary>
    protected async Task EnterLevel(Func<Task> loadGreetings)
    {
        (backKeyHandler.Enabled, mapView.IsInteractable) = (false, false);
        busyIndicator.ShowBusy(true);
        transitionManager.TransitionState = TransitionManager.State.FromMap;
        if (!await log.Attempt(loadGreetings))
        {
            transitionManager.TransitionState = TransitionManager.State.None;
            busyIndicator.ShowBusy(false);
            (backKeyHandler.Enabled, mapView.IsInteractable) = (true, true);
        }
    }

    private static float NextCardDelay() => Engine.Random.NextSingle() * MaxCardDelay;

    private Node? InstantiateCard(int index, Node page)
    {
        if (index >= CardCount)
        {
            return null;
        }

        var (card, delay) = (page.Spawn(cardPrefab), NextCardDelay());
        SetupCard(card, index, delay);
        card.ScaleIn().SetDelay(delay);
        cards.Add(card);
        return card.Node;
    }

    private void RestoreCardOn(Node child)
    {
        var card = child.Require<TCard>();
        RestoreCard(card);
        card.ScaleIn().SetDelay(NextCardDelay());
        cards.Add(card);
    }

    private async Task TurnPage(int step)
    {
        mapView.IsInteractable = false;
        await mapView.SlideOut(Group, step);
        ShowPage(Group + step);
        await UpdateMap();
        mapView.IsInteractable = true;
    }
}
