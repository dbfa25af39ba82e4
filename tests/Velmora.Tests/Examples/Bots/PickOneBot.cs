namespace Velmora.Tests.Examples.Bots;

public sealed class PickOneBot : MiniGameBot
{
    public override string Mode => "pickone";

    // The first move wins, so the picture is of the board as it comes.
    public override int MovesForPicture => 0;

    public override void Move(TestGame game)
    {
        if (game.Clickable($"choice {game.Get<Controllers.PickOne>().Winner + 1}") is { } winner)
        {
            game.ClickAt(Driver.PlaceOf(winner));
        }
        else
        {
            game.Step();
        }
    }
}
