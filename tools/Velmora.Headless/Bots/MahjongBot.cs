namespace Velmora.Headless.Bots;

/// <summary>Follows the layout's own order while that fits the faces, and otherwise takes the highest pair.</summary>
public sealed class MahjongBot : MiniGameBot
{
    public override string Mode => "mahjong";
    public override int Tries => 3;
    public override int MovesForPicture => 9;

    public override void Move(TestGame game)
    {
        var controller = game.Get<Controllers.Mahjong>();
        var free = controller.Table.Tiles.Where(tile => tile.IsFree).ToDictionary(tile => tile.Index);
        var highestFirst = controller.Table.GetMatchingPairs().OrderByDescending(two => two.Weighting);
        var pair = controller.Layout.GetPairs()
            .Where(stored => free.ContainsKey(stored.First) && free.ContainsKey(stored.Second))
            .Select(stored => new[] { free[stored.First], free[stored.Second] })
            .Concat(highestFirst.Select(two => new[] { two.First, two.Second }))
            .FirstOrDefault(two => two[0].GetIsMatch(two[1]));
        var stray = free.Values.FirstOrDefault(tile => tile.IsSelected && pair?.Contains(tile) == false);
        if ((stray ?? pair?.First(tile => !tile.IsSelected)) is { } next)
        {
            game.ClickAt(Driver.PlaceOf(next.Node));
        }
    }
}
