using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.Layout;
using Brindlecove.Velmora.MiniGames;

namespace Velmora.Workshop.Checks;

/// <summary>The game modes, the help and the mini-games' layouts.</summary>
public sealed class CatalogueCheck(ContentCheck check)
{
    private const string BonusPath = "Levels.SE/Bonus/bonus_levels";
    private const string BonusMapPath = "bonus_map_layout";

    // Each layout with the list that names it, and each mode with the kind of layout that its first one is.
    private readonly Dictionary<string, string> listed = [];
    private readonly Dictionary<string, Type> kinds = [];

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

        if (check.Load<BonusLevels>(BonusPath) is { } bonus)
        {
            CheckBonusLayouts(bonus);
        }

        CheckNothingIsLeftOut();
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
            CheckLayouts(listPath, mode.Name, list);
        }
    }

    // The bonus map shows a card for each of its layouts, in the slots of its map layout; a card without a slot is never seen.
    private void CheckBonusLayouts(BonusLevels bonus)
    {
        foreach (var list in bonus.Levels)
        {
            var mode = list.GameMode;
            var isMiniGame = mode is { EditorType: GameMode.EditorTypes.ResourcePathEditor };
            check.Expect(isMiniGame, BonusPath, $"{list.Name} belongs to no mini-game.");
            CheckLayouts($"Levels.SE/Bonus/{list.Name}", mode?.Name ?? "", list);
        }

        var (cards, slots) = (bonus.Levels.Sum(list => list.Count), check.Load<MapLayout>(BonusMapPath)?.MapLayoutInfos.Count ?? 0);
        check.Expect(cards <= slots, BonusMapPath, $"it has {slots} slots for the {cards} layouts of the bonus map.");
    }

    private void CheckLayouts(string listPath, string mode, GameModeLevels list)
    {
        check.Expect(list.Count > 0, listPath, $"{list.Name} has no layouts.");
        foreach (var path in Enumerable.Range(0, list.Count).Select(list.GetPathForLevel))
        {
            // A layout's path is the key under which the saves record it as played.
            if (!listed.TryAdd(path, listPath))
            {
                check.Expect(false, path, $"both {listed[path]} and {listPath} name it, but a layout is played and recorded once.");
            }

            if (check.Load<MiniGameLayoutBase>(path) is not { } layout)
            {
                continue;
            }

            var kind = kinds.TryAdd(mode, layout.GetType()) ? layout.GetType() : kinds[mode];
            check.Expect(kind == layout.GetType(), path, $"it is a {layout.GetType().Name}, but {mode} plays a {kind.Name}.");
            foreach (var fault in layout.FindFaults())
            {
                check.Expect(false, path, fault);
            }
        }
    }

    // A layout that no list names is never played, however sound it is.
    private void CheckNothingIsLeftOut()
    {
        foreach (var folder in listed.Keys.Select(path => path[..Math.Max(0, path.LastIndexOf('/'))]).Distinct())
        {
            foreach (var path in check.Resources.List(folder).Where(path => !listed.ContainsKey(path)))
            {
                check.Expect(
                    check.Resources.Load<MiniGameLayoutBase>(path) is null, path,
                    "no list of layouts names it, so the game never plays it: add it to a list in Levels.SE/Main or Levels.SE/Bonus.");
            }
        }
    }
}
