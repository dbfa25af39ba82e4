/*
 * Lays out the tiles, deals their faces, brings them in and deals them anew during play.
 * CreateTable has to run first, as it sets the Table and the dealer that the rest works with.
 * DoReshuffle deals without a dialog, whereas ShowDialogReshuffle tells the player that the moves
 * have run out and either deals again or returns to the map. Both hand the movement to
 * StartShuffle, which is where the new faces appear.
 */
using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.MiniGames;
using Brindlecove.Velmora.MiniGames.Mahjong;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Mahjong
{
    /// <summary>The parent of the tiles. It is scaled so that they fill <see cref="room"/>.</summary>
    internal Node board = null!;

    internal Vector2 room;
    internal TileSets tileSets = null!;
    internal Grid grid = null!;
    internal Func<Tile> tileTemplate = null!;

    /// <summary>The tiles fly in from <see cref="entrance"/> by way of the middle. Otherwise only their faces fade in.</summary>
    internal bool animateIn;

    internal Vector2 entrance;
    internal float durationIn;
    internal float durationPosition;

    /// <summary>The time between one tile's entry and the next.</summary>
    internal float timeStep;

    internal Ease easing;
    internal float shuffleIn;
    internal float shuffleOut;

    /// <summary>How many deals a reshuffle tries in search of one that can be cleared.</summary>
    internal int numAttempts;

    [Inject] private readonly BusyIndicator busyIndicator = null!;

    private Dealer dealer = null!;

    private void CreateTable()
    {
        var places = tileLayout.Layout.Select(grid.CalcPosition).ToList();
        // Spans the positions of the tiles, with one spacing more at the low end. Positions from 0
        // to 100 with a spacing of 10 and tiles of 20 give 110 + 20 = 130 to fit into the room.
        var bounds = Rect.FromCorners(places.Aggregate(Vector2.Min) - grid.Spacing, places.Aggregate(Vector2.Max));
        board.ScaleToFit(bounds.Size + grid.TileSize, room);
        tableCentre = bounds.Center;
        // Taking off the centre puts the middle of the layout at zero, which is where FlyIn and
        // StartShuffle send the tiles.
        Table = new TilesBase([.. tileLayout.Layout.Select((position, i) => CreateTile(position, i, places[i] - bounds.Center))]);

        dealer = new Dealer(tileSets.GetAvailable(tileLayout.TileSetTypes), random);
        dealer.ShuffleLayoutTiles(Table, tileLayout);
        foreach (var tile in Table.Tiles)
        {
            tile.UpdateTileFace();
            tile.ShowEmpty();
        }
    }

    /// <summary>
    /// The index is the tile's place in the layout. For a fly-in the entrance is divided by the
    /// board's scale, which would shrink it otherwise: at a scale of 0.5, 300 becomes 600 in local
    /// units.
    /// </summary>
    private Tile CreateTile(TilePosition position, int index, Vector2 home)
    {
        var tile = board.Spawn(tileTemplate);
        (tile.Index, tile.Position, tile.GridPosition) = (index, position, home);
        (tile.Node.LocalPosition, tile.Node.SortingOrder) = (animateIn ? entrance / board.Scale : home, grid.CalcSortingOrder(position));
        tile.ShowShadow(position.Layer == 0);
        tile.SelectedEvent += OnSelectedTileEvent;
        return tile;
    }

    /// <summary>
    /// Each tile fades in on its second leg only. The counter shows the index plus one as each
    /// lands, so it climbs to the full number.
    /// </summary>
    private Sequence FlyIn() => Stagger(Table.Tiles, tile => NewSequence()
        .AppendCallback(() => PlayOnly("mahjong_placed"))
        .Append(tile.Node.MoveLocalTo(Vector2.Zero, durationIn))
        .Append(tile.Node.MoveLocalTo(tile.GridPosition, durationPosition).SetEase(easing))
        .Join(tile.FadeIn(durationPosition))
        .AppendCallback(() => mahjongView.ShowTilesRemain(tile.Index + 1, animate: false)));

    private Sequence FadeIn() => Stagger(Table.Tiles.Shuffle(random), tile => tile.FadeIn(durationIn));

    /// <summary>
    /// Entries overlap: with a step of 0.05, the tile at index 10 starts at 0.5 seconds, even if
    /// earlier ones are still moving. The index is that of the given order, not the tile's own.
    /// </summary>
    private Sequence Stagger(IEnumerable<Tile> tiles, Func<Tile, Tween> animate) =>
        tiles.Index().Aggregate(NewSequence(), (all, tile) => all.Insert(tile.Index * timeStep, animate(tile.Item)));

    private async Task DoReshuffle()
    {
        busyIndicator.ShowBusy(true);
        ClearHints();
        Pause();
        // AttemptShuffle runs through without an await, so the busy indicator and this wait come
        // before it.
        await Delay(0);
        dealer.AttemptShuffle(Table, numAttempts);
        await StartShuffle();
        busyIndicator.ShowBusy(false);
        Continue();
    }

    private async Task ShowDialogReshuffle()
    {
        Pause();
        await Delay(0);
        // Tried before any dialog opens, because the result decides which one it is. The tiles
        // keep their old faces until StartShuffle.
        if (dealer.AttemptShuffle(Table, numAttempts))
        {
            await dialogNotification.Load("OUT_OF_MOVES", "RESHUFFLE_CONTINUE").SetButton(Terms.Translate("RESHUFFLE")).OpenModal();
            await StartShuffle();
            Continue();
        }
        else
        {
            await dialogNotification.Load("OUT_OF_MOVES", "NO_MORE_MOVES").OpenModal();
            ReturnToMap(GameManager.ReturnState.NotCompleted);
        }
    }

    // The tiles gather in the middle, and spread out again with their new faces.
    private Wait StartShuffle()
    {
        var all = NewSequence();
        foreach (var tile in Table.Tiles)
        {
            // The face changes where the tiles lie on top of each other. They all set out again at
            // shuffleIn, so the whole takes shuffleIn plus shuffleOut.
            all.Insert(0, tile.Node.MoveLocalTo(Vector2.Zero, shuffleIn).OnComplete(tile.UpdateTileFace));
            all.Insert(shuffleIn, tile.Node.MoveLocalTo(tile.GridPosition, shuffleOut).SetEase(easing));
        }

        return ((Wait)all.OnComplete(UpdateTiles)).OwnedBy(this);
    }
}
