/*
 * Tests how single items behave when they are pressed, dragged or found, and which of them a phone
 * asks for. The tests play a cove level and then look at the item's node, its colliders or its
 * animator, or at the score and texts of the level.
 */
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Levels;

public sealed class LevelItemTests
{
    [Fact]
    public void An_item_takes_presses_with_one_shape_and_loses_its_box_for_its_outline()
    {
        using var game = Cove.Game(["anchor"]);
        game.Play();
        var anchor = game.Item("anchor");

        anchor.SetCollider(usePolygon: false);
        // The second call must not add another box. Going back to the outline removes the box
        // altogether, whereas the outline is only switched off while the box is in use.
        anchor.SetCollider(usePolygon: false);
        Assert.Equal([("PolygonCollider", false), ("BoxCollider", true)], Shapes(anchor));

        anchor.SetCollider(usePolygon: true);
        Assert.Equal([("PolygonCollider", true)], Shapes(anchor));

        static List<(string, bool)> Shapes(Item item) => [.. item.Node.GetAll<Collider>().Select(shape => (shape.GetType().Name, shape.Enabled))];
    }

    [Fact]
    public void What_is_dragged_stays_something_to_press_as_it_fades_and_the_target_goes_at_the_drop()
    {
        using var game = Cove.Game(["key", "anchor", "bell"]);
        game.Settings.CurrentMissClickPenaltyMode = MissClickPenaltyMode.On;
        var level = game.Play();
        game.Tap("anchor", thenWait: 1);
        // Read before the drop, since the chest is switched off by it. The bell is never found,
        // which keeps the level running.
        var chest = LevelBot.PlaceOf(game.Item("chest"));

        game.Drag(LevelBot.PlaceOf(game.Item("key")), chest).Step();
        var (score, isTargetShown) = (level.Score, game.Item("chest").Node.IsActive);
        // Clicks where the key was dropped, while it fades. With the penalty on, a click that
        // reached only the picture would count as a miss; the unchanged 4,200 shows that the key
        // took it.
        game.ClickAt(chest).Run(1);

        Assert.Equal((4200, false, 4200), (score, isTargetShown, level.Score));
    }

    [Fact]
    public void A_shield_flies_without_its_found_look()
    {
        using var game = Cove.Game(["anchor"]);
        game.Progress.SetIsFirstTimeFound("specialitem");
        var level = game.Play(extras: true);
        var shield = level.ActiveExtraItems.OfType<SpecialItem>().Single();

        // Half a second after the tap the shield is still on its way: its node is active, but its
        // animator has been switched off.
        game.Tap(shield, thenWait: 0.5f);

        Assert.Equal((true, false), (shield.Node.IsActive, shield.Node.Require<Animator>().Enabled));
    }

    [Fact]
    public void A_phone_asks_for_every_object_that_has_a_size()
    {
        using var game = Cove.Game(host: new HeadlessHost { Device = new(Platform.Android) });

        game.Play();

        // The total covers the ten single objects, none of which lies under the bar.
        Assert.Contains("00 / 10", game.Texts);
    }
}
