/*
 * Checks one location's levels: its state and terms, the order of its runs, and whether each scene
 * level can be filled and timed. CheckLevels walks the enabled levels in order and carries along
 * how many sets the earlier ones let a player find, because some modes list only those. Last, it
 * compares what the main run offers with the shields, robots and characters there are to find.
 */
using Brindlecove.Velmora.Game;

namespace Velmora.Workshop.Checks;

public sealed partial class LocationCheck
{
    // The clock warns at half a minute, and shows minutes and seconds.
    private const float MinSeconds = 31;
    /// <summary>
    /// Both bounds are exclusive, so 31 s and 3540 s themselves are faults.
    /// </summary>
    private const float MaxSeconds = 59 * 60;

    public void CheckLevels(string levelsPath)
    {
        if (check.Load<SceneLevels>(levelsPath) is not { } list)
        {
            return;
        }

        var state = list.StateInfo;
        check.Expect(
            state is { StateName.Length: > 0, Moto.Length: > 0 }
                and { MiniGameBackground: not null, StateSprite: not null, StampSprite: not null },
            levelsPath,
            "its state needs a name, a motto and three pictures.");
        // The empty suffix asks for the state's own name: Ohio needs STATE_OHIO as well as
        // STATE_OHIO_STATE_CAPITAL and the rest.
        string[] facts = ["", "_STATE_CAPITAL", "_LARGEST_CITY", "_ADMIN_DATE"];
        check.ExpectTerms(levelsPath, facts.Select(fact => $"STATE_{state.StateName?.ToUpperInvariant()}{fact}"));

        var levels = list.GetEnabled();
        check.Expect(list.GetCount(isUnlimitedMode: false) > 0, levelsPath, "it has no main run.");
        // From the first unlimited level on, all must be unlimited: main, main, unlimited passes,
        // but main, unlimited, main does not.
        check.Expect(
            levels.SkipWhile(level => !level.IsUnlimited).All(level => level.IsUnlimited), levelsPath, "the main run must come first.");

        var setsFound = 0;
        // Levels are numbered before the filter, so a fault gives the level's place among all
        // enabled ones.
        foreach (var (index, level) in levels.Index().Where(entry => entry.Item.GameMode.GameModeType == GameModeType.Scene))
        {
            var (mode, info, where) = (level.GameMode, level.ModeInfo, $"{levelsPath}, level {index + 1}");
            // Sequences, and scene modes other than words and silhouettes, draw on sets found
            // earlier. That sum may count a set twice, so it is capped at the number of safe sets.
            var listsOnlyFound = mode.GetIsSequence() || mode.SceneMode is not (SceneMode.Word or SceneMode.Silhouette);
            var available = listsOnlyFound
                ? Math.Min(setsFound, SafeSets.Count)
                : SafeSets.Count(set => mode.SceneMode != SceneMode.Silhouette || !Members(set).Any(item => item.IsNotSilhouette));
            // A total of -1 takes whatever is available, but at least 1, so a level with nothing
            // to list still fails.
            var wanted = info.TotalSets == -1 ? Math.Max(available, 1) : info.TotalSets;
            check.Expect(wanted > 0 && wanted <= available, where, $"it cannot fill its list of {wanted} from {available} sets.");
            check.Expect(info.TimeLimit is > MinSeconds and < MaxSeconds, where, $"the clock cannot count down from {info.TimeLimit} s.");

            // A drag set takes a place in a word level's list, but no later list can use it.
            var drags = mode.SceneMode == SceneMode.Word && !level.IsUnlimited ? picture.Sets.Count(set => set.IsInteractive) : 0;
            // A word level of the main run that wants 12 sets, where the picture has 2 drag sets,
            // adds 10. If it comes first, a later level listing only found sets may then ask for
            // 10 at most.
            setsFound += listsOnlyFound ? 0 : Math.Max(0, wanted - drags);
        }

        // A level offers one shield, robot or character of each kind it names; what no level of the main run offers is never found.
        var offers = levels.Where(level => !level.IsUnlimited && level.GameMode.GameModeType == GameModeType.Scene)
            .Select(level => level.ModeInfo).ToList();
        // These count levels, not objects: a kind offered in three levels counts three.
        var (shields, robots, characters) =
            (offers.Count(info => info.SpecialItem), offers.Count(info => info.BonusItem), offers.Count(info => info.HiddenItem));
        check.Expect(
            shields >= config.MaxSpecialItemsInScene && robots >= config.MaxBonusItemsInScene && characters >= Characters.Length,
            levelsPath,
            $"its main run offers {shields} shields, {robots} robots and {characters} characters, of {config.MaxSpecialItemsInScene}, "
            + $"{config.MaxBonusItemsInScene} and {Characters.Length}.");
    }
}
