using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.MiniGames;

namespace Velmora.Workshop.Checks;

/// <summary>The game modes, the help and the mini-games' layouts.</summary>
public sealed class CatalogueCheck(ContentCheck check)
{
    private const string BonusPath = "Levels.SE/Bonus/bonus_levels";

    public void Run()
    {
        foreach (var path in check.Resources.List(GameMode.Folder))
        {
            CheckMode(path);
        }

        foreach (var path in check.Resources.List(HelpMenu.Folder))
        {
            if (check.Load<HelpMenu>(path) is { } menu)
            {
                check.Expect(menu.Panel.Count + menu.SubMenus.Count > 0, path, "it has neither pages nor menus.");
                check.ExpectTerms(path, menu.SubMenus.Select(tab => "HELP_MENU_" + tab.TextId));
                check.ExpectTerms(path, menu.Panel.SelectMany(page => new[] { page.Title, page.Text }));
            }
        }

        check.Load<BonusLevels>(BonusPath)?.Levels.ForEach(list => CheckLayouts(BonusPath, list));
    }

    private void CheckMode(string path)
    {
        if (check.Load<GameMode>(path) is not { } mode)
        {
            return;
        }

        check.ExpectTerms(path, mode.TextId, $"HELP_{mode.TextId}_DESC");
        check.Expect(mode is { Thumbnail: not null, HelpMenu: not null }, path, "it needs a thumbnail and a help menu.");
        var listPath = $"Levels.SE/Main/{mode.Name}_levels";
        if (mode.EditorType == GameMode.EditorTypes.ResourcePathEditor && check.Load<GameModeLevels>(listPath) is { } list)
        {
            CheckLayouts(listPath, list);
        }
    }

    private void CheckLayouts(string listPath, GameModeLevels list)
    {
        check.Expect(list.Count > 0, listPath, $"{list.Name} has no layouts.");
        foreach (var path in Enumerable.Range(0, list.Count).Select(list.GetPathForLevel))
        {
            foreach (var fault in check.Load<MiniGameLayoutBase>(path)?.FindFaults() ?? [])
            {
                check.Expect(false, path, fault);
            }
        }
    }
}
