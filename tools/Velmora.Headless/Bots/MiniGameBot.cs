using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Velmora.Headless.Bots;

/// <summary>
/// Plays one mini-game by pointer alone. It may look at the board's objects, but changes them only as a player can. Every
/// subclass is found by <see cref="All"/>, and with that joins the shared tests, the pictures and the play-through.
/// </summary>
public abstract class MiniGameBot
{
    public static IReadOnlyList<MiniGameBot> All { get; } = Catalogue.Of<MiniGameBot>();

    /// <summary>The name of the game's mode.</summary>
    public abstract string Mode { get; }

    /// <summary>How often a game of chance may be lost before that counts as a failure.</summary>
    public virtual int Tries => 1;

    /// <summary>How many moves make a board worth a picture.</summary>
    public virtual int MovesForPicture => 4;

    public static MiniGameBot For(string mode) => All.Single(bot => bot.Mode == mode);

    /// <summary>
    /// Makes one move towards winning from whatever state the board is in, or lets a little time pass when none can be made.
    /// It returns as soon as the input is made, while the move is still in flight, and keeps no state of its own.
    /// </summary>
    public abstract void Move(TestGame game);

    /// <summary>Answers a dialog that the game itself has opened in mid-play.</summary>
    public virtual void Answer(TestGame game) => game.Press(Key.Escape);

    /// <summary>The mode's layouts: those of the map, then those of the bonus map.</summary>
    public List<string> Layouts(TestGame game) =>
        [.. Lists(game).SelectMany(list => Enumerable.Range(0, list.Count).Select(list.GetPathForLevel))];

    /// <summary>How many of <see cref="Layouts"/> the map plays, which is as many as its list names.</summary>
    public int MapLayoutCount(TestGame game) => Lists(game)[0].Count;

    private GameModeLevels[] Lists(TestGame game) =>
    [
        game.Engine.Resources.Require<GameModeLevels>($"Levels.SE/Main/{Mode}_levels"),
        game.Engine.Resources.Require<PuzzleLevelInfo>($"Levels.SE/Bonus/{Mode}_levels"),
    ];

    /// <summary>Plays until the results are up.</summary>
    /// <returns>False when the game was lost, and is on its way back to the map.</returns>
    public bool Play(TestGame game)
    {
        var controller = game.Get<Controllers.MiniGameBase>();
        var dialogs = game.Service<DialogManager>().Dialogs;
        for (var deadline = game.Engine.Clock.Now + 3600; game.Dialog != "dialog_minigame_complete";)
        {
            if (game.Engine.Scenes.IsLoaded(SceneNames.Postcard))
            {
                return false;
            }

            if (game.Engine.Clock.Now > deadline)
            {
                throw new DriverException($"{Mode} was not won within an hour.");
            }

            if (dialogs is [.., { IsInteractable: true }])
            {
                Answer(game);
            }
            else if (controller.IsPlaying)
            {
                Move(game);
            }

            game.Step();
        }

        return true;
    }
}
