/*
 * Checks that a debug shortcut acts only on its exact modifiers and only while cheats are enabled.
 * Each case plays one chord twice, before and after `Enabled` is set, and reads the outcome from
 * the clock's time scale, which starts at 1.
 */
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Player;

public sealed class DebugCheatsTests
{
    /// <summary>
    /// Left and right modifiers are interchangeable, and one too many blocks the shortcut just as
    /// one too few does.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.LeftShift, Key.RightControl }, Key.Digit2, 0.25f)]
    [InlineData(new[] { Key.RightShift, Key.LeftControl }, Key.Digit8, 4f)]
    [InlineData(new[] { Key.LeftShift, Key.LeftControl, Key.LeftAlt }, Key.Digit2, 1f)]
    [InlineData(new[] { Key.LeftControl }, Key.Digit2, 1f)]
    [InlineData(new Key[0], Key.Digit2, 1f)]
    [InlineData(new[] { Key.RightAlt }, Key.Z, 3f)]
    [InlineData(new[] { Key.LeftAlt, Key.LeftShift }, Key.Z, 1f)]
    public void A_shortcut_fires_on_its_key_with_exactly_its_modifiers_and_only_once_switched_on(Key[] held, Key key, float scale)
    {
        using var game = TestGame.Bare();
        var cheats = game.Engine.Root.GetInTree<DebugCheats>().Single();
        cheats.AddTimeScaleCheats();
        cheats.AddListener(EventModifiers.Alt, Key.Z, () => game.Engine.Clock.TimeScale = 3);

        Chord(game, held, key);
        Assert.Equal(1, game.Engine.Clock.TimeScale);

        cheats.Enabled = true;
        Chord(game, held, key);
        Assert.Equal(scale, game.Engine.Clock.TimeScale);
    }

    private static void Chord(TestGame game, Key[] held, Key key)
    {
        // The modifiers are queued and stepped first, so they are already down when the key
        // arrives.
        Array.ForEach(held, modifier => game.Engine.Input.QueueKey(modifier, isDown: true));
        game.Step().Press(key);
        Array.ForEach(held, modifier => game.Engine.Input.QueueKey(modifier, isDown: false));
        game.Step();
    }
}
