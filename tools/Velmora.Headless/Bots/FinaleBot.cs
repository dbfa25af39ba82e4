namespace Velmora.Headless.Bots;

/// <summary>Plays the quiz by pointer alone.</summary>
public static class FinaleBot
{
    /// <summary>Clicks the right answer, or one of the wrong ones that are left, as soon as it can.</summary>
    public static void Answer(TestGame game, bool isRight)
    {
        game.Until(game.IsAt<Views.Finale>);
        game.Click(game.Get<Views.Finale>().Answers.First(answer => answer.IsCorrect == isRight && answer.Button.interactable).Button.Node);
    }

    /// <summary>Answers all that is left rightly, until the congratulations are up.</summary>
    public static void Play(TestGame game)
    {
        game.Until(() => game.IsAt<Views.Finale>() || game.Dialog is not null);
        if (game.Dialog is null)
        {
            Answer(game, isRight: true);
            Play(game);
        }
    }
}
