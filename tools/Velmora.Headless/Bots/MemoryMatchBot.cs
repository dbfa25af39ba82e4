using Brindlecove.Velmora.MiniGames.MemoryMatch;

namespace Velmora.Headless.Bots;

public sealed class MemoryMatchBot : MiniGameBot
{
    public override string Mode => "memorymatch";
    public override int MovesForPicture => 7;

    public override void Move(TestGame game)
    {
        var open = game.All<Tile>().FindAll(tile => !tile.IsLocked);
        var next = open.FindAll(tile => tile.IsSelected) switch
        {
            [] => open.FirstOrDefault(),
            [var first] => open.Find(tile => tile != first && tile.MatchIndex == first.MatchIndex),
            _ => null,
        };
        if (next is not null)
        {
            game.ClickAt(Driver.PlaceOf(next.Node));
        }
    }
}
