using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Velmora.Headless;

// The roads through the menus, all by real clicks.
public sealed partial class TestGame
{
    // The buttons that go on from a dialog without changing anything, the first that it has.
    private static readonly string[] WaysOn = ["apply", "continue", "ok", "done", "close"];

    /// <summary>Their names, in the order of the map.</summary>
    public List<string> Locations => Engine.Resources.Require<SceneInfos>("Levels.SE/Scenes/scene_infos")
        .GetAvailableSceneInfos(isCollectorsEdition: false).ConvertAll(scene => scene.Name);

    private UICanvasGroup? OpenDialog => Service<DialogManager>().Dialogs is [.., { IsInteractable: true } top] ? top : null;

    /// <summary>A first start, through the naming and the first settings, until the main menu takes input.</summary>
    public static TestGame AtMainMenu(HeadlessHost? host = null, params IInstaller[] overrides) =>
        new TestGame(host, overrides).UntilMainMenu();

    /// <summary>A first start, and on to the map of the main run.</summary>
    public static TestGame AtMap(HeadlessHost? host = null, params IInstaller[] overrides) => AtMainMenu(host, overrides).OpenMap();

    /// <summary>The screen of that view is there, takes input, and has neither a dialog nor another screen over it.</summary>
    public bool IsAt<TView>()
        where TView : UIControllerView =>
        Dialog is null && Find<TView>() is { IsInteractable: true, CanvasGroup.Alpha: 1 } && Find<BlurPanel>() is null
            && Find<Views.StateCard>() is null;

    /// <summary>Waits for the main menu, from a start or from any screen that is on its way there, and goes on from every dialog.</summary>
    public TestGame UntilMainMenu() => PassDialogsUntil(IsAt<Views.MainMenu>);

    /// <summary>
    /// Waits until a map takes input, and goes on from every notice. One that announces an unlock leads to the main menu
    /// instead, and the wait ends there: ask <see cref="IsAt"/>.
    /// </summary>
    public TestGame UntilMap() => PassDialogsUntil(() => IsAt<Views.CardMap>() || IsAt<Views.MainMenu>());

    /// <summary>From the main menu. When the run is complete the menu asks whether to wipe it, and this fails.</summary>
    public TestGame OpenMap(bool isUnlimitedMode = false) => OpenFromMenu<Views.Map>(isUnlimitedMode ? "unlimited mode" : "start");

    public TestGame OpenBonusMap() => OpenFromMenu<Views.BonusMap>("bonus games");

    /// <summary>From the main menu, until the first question can be answered.</summary>
    public TestGame OpenFinale() => OpenFromMenu<Views.Finale>("finale");

    /// <summary>From either map.</summary>
    public TestGame LeaveMap()
    {
        Click("main menu");
        return UntilMainMenu();
    }

    /// <summary>Turns the pages of either map to one, counted from 0.</summary>
    public TestGame TurnTo(int page)
    {
        Until(IsAt<Views.CardMap>);
        var steps = page - (GameManager.IsBonusMap ? Progress.BonusMapGroup : Progress.MapGroup);
        for (var turn = 0; turn < Math.Abs(steps); turn++)
        {
            Click(steps > 0 ? "next" : "previous").Until(IsAt<Views.CardMap>);
        }

        return this;
    }

    /// <summary>Turns to a location's card and clicks it, and waits for the dialog that it opens, whichever that is.</summary>
    public TestGame OpenLocation(string location)
    {
        TurnTo(PageOf("map_layout", Locations.IndexOf(location))).Click(location).Until(() => OpenDialog is not null);
        return this;
    }

    /// <summary>Opens a location and plays its next level, as far as the end of the greetings.</summary>
    /// <param name="wordMode">"word", "5050" or "riddle", for a word level; none leaves the choice as it is.</param>
    public TestGame PlayNextLevel(string location, string? wordMode = null)
    {
        OpenLocation(location).UntilDialog("dialog_scene_enter");
        if (wordMode is not null && Clickable(wordMode) is not null)
        {
            Click(wordMode);
        }

        Click("play");
        return UntilGreetingsHaveGone();
    }

    /// <summary>The levels of the bonus map, in the order of this player's cards.</summary>
    public List<BonusLevel> BonusLevels() =>
        BonusLevel.InDisplayOrder(Engine.Resources.Require<BonusLevels>("Levels.SE/Bonus/bonus_levels").Levels, Progress.BonusMapSeed);

    /// <summary>Turns to the card of one of <see cref="BonusLevels"/> and clicks it.</summary>
    public TestGame ClickBonusLevel(int index)
    {
        var path = BonusLevels()[index].ResourcePath;
        TurnTo(PageOf("bonus_map_layout", index)).Click(All<Views.MiniGameCard>().Single(card => card.ResourcePath == path).Node);
        return this;
    }

    /// <summary>Plays one of <see cref="BonusLevels"/>, again if need be, as far as the end of the greetings.</summary>
    public TestGame PlayBonusLevel(int index)
    {
        if (ClickBonusLevel(index).Dialog is not null)
        {
            Click("yes");
        }

        return UntilGreetingsHaveGone();
    }

    /// <summary>Goes on from the dialog on top by its plainest button; the first player is called Ann.</summary>
    public TestGame PassDialog()
    {
        Until(() => OpenDialog is not null);
        var dialog = OpenDialog!;
        if (dialog.Name == "dialog_new_player")
        {
            Click("name").Type("Ann");
        }

        var buttons = dialog.Node.GetInTree<UIButtonContainer>().ToLookup(button => button.Name, button => button.Node);
        var wayOn = WaysOn.SelectMany(name => buttons[name]).FirstOrDefault(button => button.IsActiveInHierarchy);
        Click(wayOn ?? throw new DriverException($"There is no way on from {dialog.Name}."));
        return this;
    }

    /// <summary>Runs a line of the developer console, and gives its answer.</summary>
    public string Command(string line)
    {
        var running = Commands.RunAsync(line);
        Await(running);
        return running.Result;
    }

    /// <summary>Puts a screen over the menu background of a <see cref="Bare"/> game, without the road there.</summary>
    public TestGame JumpTo(string scene)
    {
        Await(Service<App>().LoadSceneAsync(SceneNames.MapBack, LoadSceneMode.Single)).Step();
        Await(Service<App>().LoadSceneAsync(scene, LoadSceneMode.Additive)).Step();
        return this;
    }

    private int PageOf(string layout, int slot) =>
        Engine.Resources.Require<Brindlecove.Velmora.Layout.MapLayout>(layout).MapLayoutInfos.ElementAtOrDefault(slot)?.Group
        ?? throw new DriverException($"There is no slot {slot} in {layout}.");

    private TestGame OpenFromMenu<TView>(string button)
        where TView : UIControllerView
    {
        Click(button).Until(() => Find<TView>() is not null);
        return PassDialogsUntil(IsAt<TView>);
    }

    private TestGame UntilGreetingsHaveGone()
    {
        UntilScene(SceneNames.Greetings).Until(() => !Engine.Scenes.IsLoaded(SceneNames.Greetings));
        return this;
    }

    private TestGame PassDialogsUntil(Func<bool> isThere)
    {
        Until(() => OpenDialog is not null || isThere(), 30);
        return OpenDialog is null ? this : PassDialog().PassDialogsUntil(isThere);
    }
}
