/*
 * Checks the word search from its generator up to the played game. The first tests build a
 * WordList and a WordGrid directly and compare letters, word order and faults. The later ones
 * start a headless game, turn grid cells into screen points with WordSearchBot.PlaceOf and move
 * the mouse between them, then read the result from the controller's WordsToFind or the PanelWord
 * entries.
 */
using Brindlecove.Velmora.MiniGames.WordSearch;

namespace Velmora.Tests.MiniGames;

public sealed class WordSearchTests() : MiniGameContract("wordsearch")
{
    // The expected letters were worked out apart from the game, from the generator's definition. The first pool is larger than
    // a play takes, and the second has a word with fewer starts than letters.
    [Theory]
    [InlineData(6, 7, true, "AB CD EF GH IJ KL MN OP QR ST UV WX YZ CAT DOG OWL ELK HERON", "OPELKCYGKWYTFDHXZPRKEHERONQLIJALWONDOGBTSM")]
    [InlineData(3, 3, false, "CAT COW ALLIGATORS BEE", "ECCEOABWT")]
    public void A_seed_always_gives_the_same_grid(int rows, int cols, bool isRandomFill, string words, string expected)
    {
        var list = new WordList { Seed = 42, MaxRows = rows, MaxCols = cols, FillEmptyWithRandom = isRandomFill, Words = words.Split(' ') };
        var grid = new WordGrid(list, 16);

        // In rows of three, the second grid reads ECC, EOA, BWT: BEE runs up the first column, COW
        // and CAT run down the others, and ALLIGATORS with its ten letters has no place.
        Assert.Equal(expected, string.Concat(grid.Cells.Select(cell => grid[cell])));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_play_takes_as_many_words_as_the_game_asks_for_and_draws_them_in_one_order(int maxWords)
    {
        var list = new WordList { Seed = 7, MaxRows = 9, MaxCols = 9, Words = "CAT DOG OWL ELK HERON MOOSE BISON".Split(' ') };
        var (some, all) = (new WordGrid(list, maxWords), new WordGrid(list, list.Words.Count));

        // A lower limit may only cut the list short. If it changed the draw, the shorter list
        // would no longer be the start of the full one.
        Assert.Equal(all.Words.Take(maxWords).Select(word => word.Word), some.Words.Select(word => word.Word));
    }

    /// <summary>
    /// The split turns "CAT " into CAT and an empty word. An empty, lower-case or repeated word is
    /// fatal, and so is a pool with no word that fits. ALLIGATOR beside CAT is a mere fault, since
    /// CAT can still be played.
    /// </summary>
    [Theory]
    [InlineData("CAT ", true)]
    [InlineData("CAT dog", true)]
    [InlineData("CAT CAT", true)]
    [InlineData("ALLIGATOR", true)]
    [InlineData("CAT ALLIGATOR", false)]
    public void A_faulty_pool_is_reported_and_refused_only_when_it_cannot_be_played(string words, bool isFatal)
    {
        var list = new WordList { MaxRows = 4, MaxCols = 4, Words = words.Split(' ') };

        Assert.Equal((true, isFatal), (list.FindFaults().Any(), list.FindFatalFaults().Any()));
    }

    [Fact]
    public void A_word_that_finds_no_place_is_not_asked_for()
    {
        using var game = TestGame.Bare(new HeadlessHost().With(
            "resources/tight.json", """{ "$type": "WordList", "maxRows": 4, "maxCols": 4, "words": ["CAT", "ALLIGATOR"] }"""));
        game.EnterMiniGame("wordsearch", "tight").UntilPlaying();

        Assert.Equal("CAT", Assert.Single(game.All<PanelWord>()).Name);
        Assert.True(Bot.Play(game));
    }

    [Fact]
    public void A_word_of_one_letter_is_asked_for_and_found_by_a_tap_on_its_letter()
    {
        using var game = TestGame.Bare(new HeadlessHost().With(
            "resources/short.json", """{ "$type": "WordList", "maxRows": 2, "maxCols": 2, "words": ["OX", "Q"] }"""));
        game.EnterMiniGame("wordsearch", "short").UntilPlaying();
        var controller = game.Get<Controllers.WordSearch>();
        var letter = Assert.Single(controller.WordsToFind, word => word.Word == "Q");
        // The only letter is both the first and the last, so press and release on one cell make a
        // complete selection.
        game.ClickAt(WordSearchBot.PlaceOf(game, letter.Cells[0]));

        Assert.Equal(["OX"], controller.WordsToFind.Select(word => word.Word));
    }

    [Fact]
    public void A_pause_cancels_a_drag_and_a_hinted_word_counts_from_its_last_letter_with_the_release_off_the_grid()
    {
        using var game = Start();
        var controller = game.Get<Controllers.WordSearch>();
        var lit = game.Click("hint").All<CharacterTile>().FindAll(tile => tile.IsHighlighted).ConvertAll(tile => tile.Cell);
        // Compared as sets, because the lit tiles need not come in the order of the word's
        // letters.
        var word = Assert.Single(controller.WordsToFind, candidate => candidate.Cells.ToHashSet().SetEquals(lit));
        var (first, last) = (WordSearchBot.PlaceOf(game, word.Cells[0]), WordSearchBot.PlaceOf(game, word.Cells[^1]));

        // Escape comes while the button is still down and the release comes during the pause, so
        // the finished-looking drag must leave no score and no mark.
        game.MouseDown(first).MoveTo(last).Press(Key.Escape).Run(1).MouseUp().Click("resume").Run(1);
        Assert.Equal((0, 0), (controller.Score, game.All<GridMesh>().Count));
        Assert.DoesNotContain(game.All<CharacterTile>(), tile => tile.IsHighlighted);

        // The drag runs backwards, from the last letter to the first, and the pointer has left the
        // grid by the time the button is released.
        game.MouseDown(last).MoveTo(first).MoveTo(Vector2.One).MouseUp();
        Assert.Equal(word.Word, Assert.Single(game.All<PanelWord>(), entry => entry.IsFound).Name);
    }

    [Fact]
    public void A_long_list_turns_its_pages_by_button_and_by_swipe()
    {
        using var game = Start(layout: 11);
        var (list, lastEntry) = (game.Get<WordListScroller>(), game.All<PanelWord>()[^1].Node);
        var middle = Driver.PlaceOf(list.Node);

        game.Click("next words").Run(1.5f);
        // The last entry sits on the last page, so its centre lies inside the list only once the
        // page has turned. After that there is no further page, and the button cannot be clicked.
        Assert.True(list.Node.WorldRect.Contains(lastEntry.WorldRect.Center));
        Assert.Null(game.Clickable("next words"));

        game.Drag(middle, middle + new Vector2(100, 0)).Run(1.5f);
        Assert.Equal(0, list.CurrentPage);
    }
}
