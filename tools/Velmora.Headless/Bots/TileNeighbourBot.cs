using NeighbourTile = Brindlecove.Velmora.MiniGames.TileNeighbour.Tile;

namespace Velmora.Headless.Bots;

/// <summary>Fills the cells in their order. A tile goes along its row and then down, and so never disturbs an earlier one.</summary>
public sealed class TileNeighbourBot : MiniGameBot
{
    public override string Mode => "tileneighbour";
    public override int MovesForPicture => 15;

    public override void Move(TestGame game)
    {
        if (game.Get<Controllers.TileNeighbour>().IsSwapping)
        {
            return;
        }

        var tiles = game.All<NeighbourTile>();
        if (tiles.Where(tile => !tile.IsLocked).MinBy(tile => tile.Index) is not { } stray)
        {
            return;
        }

        var sideways = Math.Sign((stray.Index - 1) % (tiles.Max(tile => tile.Col) + 1) - stray.Col);
        var step = (stray.Row - (sideways == 0 ? 1 : 0), stray.Col + sideways);
        var next = stray.IsSelected ? tiles.Single(tile => (tile.Row, tile.Col) == step) : tiles.Find(tile => tile.IsSelected) ?? stray;
        game.ClickAt(Driver.PlaceOf(next.Node));
    }
}
