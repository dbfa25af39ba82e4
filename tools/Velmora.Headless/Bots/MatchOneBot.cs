using Brindlecove.Velmora.MiniGames.MatchOne;
using Item = Brindlecove.Velmora.MiniGames.MatchOne.Item;

namespace Velmora.Headless.Bots;

public sealed class MatchOneBot : MiniGameBot
{
    public override string Mode => "matchone";
    public override int MovesForPicture => 18;

    public static List<ItemInfo> Targets(Driver game) =>
        [.. game.All<Views.PanelMatchOne>().Select(panel => panel.Target).OfType<ItemInfo>()];

    public override void Move(TestGame game)
    {
        var targets = Targets(game);
        var next = game.All<Item>()
            .Where(item => item.IsInteractable && targets.Exists(target => target.IsWildCard || target == item.Info))
            .MinBy(item => item.Tile.IsClear);
        _ = next is null ? game.Step(2, 0.1f) : game.ClickAt(Driver.PlaceOf(next.Node));
    }
}
