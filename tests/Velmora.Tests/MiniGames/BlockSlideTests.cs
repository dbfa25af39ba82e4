using Brindlecove.Velmora.MiniGames.BlockSlide;
using Brindlecove.Velmora.MiniGames.BlockSlide.Solver;
using static Brindlecove.Velmora.MiniGames.BlockSlide.Solver.Block;

namespace Velmora.Tests.MiniGames;

public sealed class BlockSlideTests() : MiniGameContract("blockslide")
{
    // The long block stands in the key's way, and can go down only when the short one has gone left.
    private const string TwoSlides = """
        { "$type": "BlockSlideLayout", "gridLayout": [
          { "block": "Key", "col": 0, "row": 3 },
          { "block": "Vertical3", "col": 4, "row": 3 },
          { "block": "Horizontal2", "col": 4, "row": 1 } ] }
        """;

    [Theory]
    [InlineData(BlockKind.Vertical2, 4, 3, null)]
    [InlineData(BlockKind.Key, 4, 3, "one key")]
    [InlineData(BlockKind.Vertical2, 1, 2, "overlap")]
    [InlineData(BlockKind.Vertical3, 4, 4, "stick out")]
    [InlineData(BlockKind.Vertical2, 4, 0, "clear from the start")]
    [InlineData(BlockKind.Horizontal2, 3, 3, "never be cleared")]
    public void A_layout_is_refused_for_what_is_wrong_with_it(BlockKind kind, int col, int row, string? fault)
    {
        var faults = new BlockSlideLayout { GridLayout = [new(BlockKind.Key, 0, 3), new(kind, col, row)] }.FindFaults();

        Assert.Equal(fault is null ? [] : [true], faults.Select(text => text.Contains(fault ?? "", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_shipped_layouts_need_more_and_more_slides()
    {
        using var game = TestGame.Bare();
        var slides = Bot.Layouts(game).ConvertAll(game.Engine.Resources.Require<BlockSlideLayout>)
            .ConvertAll(layout => Solver.Solve(layout.ToBoard())!.MoveCount);

        Assert.Equal(slides.Distinct().Order(), slides);
    }

    [Fact]
    public void A_block_slides_only_along_its_length_and_then_as_far_as_it_can()
    {
        using var game = StartWith(TwoSlides);
        Slide(game, (1, Direction.Left), (1, Direction.Up), (1, Direction.Down), (0, Direction.Right));

        Assert.Equal([(2, 3), (4, 2), (4, 1)], Places(game));
        Assert.Contains("2", game.Texts);
    }

    [Fact]
    public void Hints_that_are_followed_need_one_search_and_stop_when_the_way_is_clear()
    {
        var searches = 0;
        var host = new HeadlessHost();
        host.RunWorker += _ => searches++;
        using var game = StartWith(TwoSlides, host);
        game.Click("hint").Until(() => game.Find<HintBlock>() is not null);

        // The board on the screen is written out before the search, and again as the first of the solution's.
        Assert.Equal(2, game.Log.Count(line =>
            line.Text.StartsWith("id ", StringComparison.Ordinal) && line.Text.EndsWith(" referrer 0", StringComparison.Ordinal)));
        Slide(game, (2, Direction.Left));
        Assert.Null(game.Find<HintBlock>());

        game.Click("hint");
        Assert.Equal((1, 1), (game.All<HintBlock>().Count, searches));

        BlockSlideBot.Slide(game, 1, Direction.Down);
        game.Click("hint").Run(2);
        Assert.Equal((null, null), (game.Find<HintBlock>(), game.Clickable("hint")));
        Assert.True(Bot.Play(game));
    }

    [Fact]
    public void A_restart_is_ignored_in_mid_slide_and_otherwise_takes_the_hint_away()
    {
        using var game = StartWith(TwoSlides);
        var start = Places(game);
        BlockSlideBot.Slide(game, 0, Direction.Right);
        game.Click("restart").Run(1);
        Assert.Equal((2, 3), Places(game)[0]);
        Assert.Contains("1", game.Texts);

        game.Click("hint").Until(() => game.Find<HintBlock>() is not null).Click("restart").Run(1);
        Assert.Equal(start, Places(game));
        Assert.Null(game.Find<HintBlock>());
        Assert.NotNull(game.Clickable("hint"));
    }

    private static List<(int Col, int Row)> Places(TestGame game) =>
        [.. game.Get<Controllers.BlockSlide>().Blocks.Select(block => (block.Place.Col, block.Place.Row))];

    private static void Slide(TestGame game, params (int Block, Direction Direction)[] slides)
    {
        foreach (var (block, direction) in slides)
        {
            BlockSlideBot.Slide(game, block, direction);
            game.Run(0.6f);
        }
    }
}
