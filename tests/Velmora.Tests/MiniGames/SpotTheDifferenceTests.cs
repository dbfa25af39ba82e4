using Brindlecove.Velmora;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames.SpotTheDifference;

namespace Velmora.Tests.MiniGames;

public sealed class SpotTheDifferenceTests() : MiniGameContract("std")
{
    [Fact]
    public void Every_location_has_enough_differences_for_the_closest_view_and_the_fullest()
    {
        using var content = TestGame.Bare();
        var (resources, layouts) = (content.Engine.Resources, Bot.Layouts(content));
        var cases = (
            from picture in resources.List(ScenePicture.Folder)
            from layout in new[] { layouts[0], layouts[^1] }
            select (Path.GetFileName(picture), layout, resources.Require<SpotTheDifferenceLayout>(layout).NumItemsToFind)).ToList();

        Assert.NotEmpty(cases);
        foreach (var (location, layout, count) in cases)
        {
            using var game = TestGame.Bare().EnterMiniGame("std", layout, location).UntilPlaying();
            Assert.Equal((location, count), (game.Get<Scene>().Name, Puzzle(game).SelectedItems.Count));
            Assert.True(Bot.Play(game));
        }
    }

    [Fact]
    public void The_copies_differ_in_just_the_chosen_things_and_a_press_on_any_other_changes_nothing()
    {
        using var game = Start();
        var puzzle = Puzzle(game);
        var side = game.All<CameraView>()[0];
        var bystander = game.All<Item>().First(item => side.Camera.View.Inflate(-1).Contains(item.Bounds.Center)
            && puzzle.SelectedItems.All(other => Vector2.Distance(other.Node.LocalPosition, item.Node.LocalPosition) > 2));
        game.ClickAt(side.WorldToScreen(bystander.Bounds.Center)).Run(2);

        var alone = game.All<Item>().GroupBy(item => item.Name).Where(copies => copies.Count() == 1).Select(copies => copies.Single());
        Assert.Equal(puzzle.SelectedItems.ToHashSet(), alone.ToHashSet());
        Assert.Equal([true, true, true, false, false], puzzle.SelectedItems.Select(item => puzzle.SideOf(item) == side));
        Assert.Equal(0, puzzle.Score);
    }

    [Fact]
    public void A_difference_is_found_on_the_side_that_lacks_it_too()
    {
        using var game = Start();
        var puzzle = Puzzle(game);
        foreach (var item in new[] { puzzle.SelectedItems[0], puzzle.SelectedItems[^1] })
        {
            var (own, other) = (puzzle.SideOf(item), game.All<CameraView>().Single(side => side != puzzle.SideOf(item)));
            game.ClickAt(other.WorldToScreen(item.Bounds.Center - own.Camera.Node.Position + other.Camera.Node.Position));
        }

        Assert.Equal((3, 10_000), (puzzle.SelectedItems.Count, puzzle.Score));
    }

    [Fact]
    public void Both_views_take_the_one_shift_that_is_drawn()
    {
        using var game = StartWith("""
            { "$type": "SpotTheDifferenceLayout", "cameraSize": 4, "numItemsToFind": 3,
              "minX": 1, "maxX": 1, "minY": -0.5, "maxY": -0.5 }
            """);
        var cameras = game.All<CameraView>().Select(side => side.Camera.Node.Position).OrderBy(position => position.X);
        var copies = game.All<Scene>().Select(copy => copy.Node.Position).OrderBy(position => position.X);

        Assert.All(cameras.Zip(copies), pair => Assert.Equal(new Vector2(1, -0.5f), pair.First - pair.Second));
        Assert.Equal(3, Puzzle(game).SelectedItems.Count);
    }

    [Fact]
    public void A_view_without_any_object_is_moved_to_one()
    {
        using var game = StartWith("""
            { "$type": "SpotTheDifferenceLayout", "cameraSize": 1.01, "numItemsToFind": 3,
              "minX": -11.7, "maxX": -11.7, "minY": -6.9, "maxY": -6.9 }
            """);

        Assert.NotEmpty(Puzzle(game).SelectedItems);
        Assert.True(Bot.Play(game));
    }

    [Fact]
    public void The_menu_drops_the_hint_and_holds_the_last_find_until_it_closes()
    {
        using var game = Start();
        game.Click("hint");
        var hint = game.All<ParticleHelper>().Single(effect => effect.Name.StartsWith("hint_", StringComparison.Ordinal));
        while (Puzzle(game).SelectedItems.Count > 0)
        {
            Bot.Move(game);
        }

        game.Click("menu").Run(2);
        Assert.Equal((true, false), (hint.IsDestroyed, Puzzle(game).IsCompleted));

        game.Click("resume").Until(() => game.Dialog == "dialog_minigame_complete");
    }

    private static Controllers.SpotTheDifference Puzzle(TestGame game) => game.Get<Controllers.SpotTheDifference>();
}
