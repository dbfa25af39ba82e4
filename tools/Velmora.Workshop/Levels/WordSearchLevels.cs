using Brindlecove.Velmora.MiniGames.WordSearch;

namespace Velmora.Workshop.Levels;

/// <summary>Finds for each pool a seed that places every word just once, with more backwards and aslant in later levels.</summary>
public sealed class WordSearchLevels : ILevelMaker
{
    private const int FirstLevelWithLookalikes = 7;

    /// <summary>Filler letters can spell something rude by chance. Read over new grids, and start elsewhere if one does.</summary>
    private const int FirstSeed = 50000;

    private static readonly (int Rows, int Cols, string Words)[] Plans =
    [
        (8, 11, "BEACH SHELL WAVE CRAB ANCHOR HARBOR GULL TIDE"),
        (8, 11, "BARN TRACTOR APPLE WHEAT HORSE FENCE HONEY CORN SILO"),
        (8, 11, "PANCAKE COFFEE BURGER WAFFLE SYRUP BACON PICKLE TOAST MUFFIN PIE"),
        (9, 12, "CAMPFIRE TENT CANOE LANTERN TRAIL COMPASS FOREST CABIN BOOTS CREEK"),
        (9, 12, "CACTUS CANYON COYOTE MESA SUNSET LIZARD SADDLE RANCH LASSO RODEO DESERT"),
        (9, 12, "TRUMPET BANJO FIDDLE BLUES GUITAR PIANO RHYTHM MELODY PARADE CHORUS JAZZ SWING"),
        (10, 14, "HIGHWAY MOTEL POSTCARD SUITCASE DETOUR BRIDGE CAMERA TUNNEL JOURNEY SOUVENIR PICNIC DINER"),
        (10, 14, "RACCOON BISON EAGLE MOOSE BEAVER ALLIGATOR PELICAN CHIPMUNK OTTER COUGAR ARMADILLO SALMON"),
        (10, 14, "SKYSCRAPER SUBWAY AVENUE THEATER MUSEUM FERRY TAXI BAKERY FOUNTAIN SIDEWALK LIBRARY STATUE MARKET PLAZA"),
        (11, 15, "VOLCANO PINEAPPLE UKULELE LAGOON SURFBOARD COCONUT ORCHID RAINBOW DOLPHIN WATERFALL ISLAND CORAL TURTLE MANGO"),
        (11, 15, "GLACIER PRAIRIE GEYSER PLATEAU WETLAND SUMMIT REDWOOD MEADOW PENINSULA VALLEY CAVERN BAYOU TUNDRA RAPIDS DELTA"),
        (12, 16, "CALIFORNIA TENNESSEE MONTANA VERMONT LOUISIANA ARIZONA MICHIGAN NEBRASKA KENTUCKY OREGON ALABAMA WYOMING DELAWARE "
            + "COLORADO FLORIDA MINNESOTA"),
    ];

    public string Mode => "wordsearch";

    public IEnumerable<(string Path, string Text)> Make() =>
        Plans.Select((_, level) => ($"MiniGames/WordSearch/wordlist_{level:00}.json", Make(level)));

    private static string Make(int level)
    {
        var (rows, cols, words) = Plans[level];
        var isRandomFill = level < FirstLevelWithLookalikes;
        var list = new WordList { MaxRows = rows, MaxCols = cols, Words = words.Split(' '), FillEmptyWithRandom = isRandomFill };
        list.Seed = FirstSeed;
        do
        {
            list.Seed++;
        }
        while (!Suits(new WordGrid(list, list.Words.Count).Words, level) || list.FindFaults().Any());

        return $$"""
            {
              "$type": "WordList",
              "seed": {{list.Seed}},
              "maxRows": {{rows}},
              "maxCols": {{cols}},
              "fillEmptyWithRandom": {{(isRandomFill ? "true" : "false")}},
              "words": {{LevelText.List(list.Words.Select(word => $"\"{word}\""), 8)}}
            }

            """;
    }

    private static bool Suits(IReadOnlyList<GridWord> words, int level) =>
        words.Count(word => word.Direction >= GridDirection.South) == level * 3 / 4
        && words.Count(word => word.Cells[0].Row != word.Cells[1].Row && word.Cells[0].Col != word.Cells[1].Col) >= 1 + level / 3;
}
