/*
 * Solves the sliding puzzle once, keeps the answer as a map from a board's id to the tile to click
 * there, and plays one step of it a call.
 */
using System.Runtime.CompilerServices;
using SlidingTile = Brindlecove.Velmora.MiniGames.TileSlide.Tile;
using Tiles = Brindlecove.Velmora.MiniGames.TileSlide.Solver;

namespace Velmora.Headless.Bots;

public sealed class TileSlideBot : MiniGameBot
{
    // The solver's ways are not the shortest, so asking it anew after every move could lead round in circles.
    private static readonly ConditionalWeakTable<Controllers.TileSlide, Dictionary<int, byte>> TileToMove = [];

    public override string Mode => "tileslide";

    public override void Move(TestGame game)
    {
        var puzzle = game.Get<Controllers.TileSlide>();
        if (puzzle.IsMoving || puzzle.IsCompleted)
        {
            return;
        }

        var (board, plan) = (puzzle.TakeSnapshot(), TileToMove.GetOrCreateValue(puzzle));
        // Solves just for a board that the plan does not know, as on the first call or after a
        // stray move.
        if (!plan.ContainsKey(board.Id))
        {
            // The first entry is skipped, as it has no board before it; each other one names the
            // board it came from and the tile that moved.
            foreach (var step in Tiles.Solver.Solve(board)!.Moves.Skip(1))
            {
                plan[step.Referrer] = step.CellValue;
            }
        }

        game.ClickAt(Driver.PlaceOf(game.All<SlidingTile>().Single(tile => tile.Value == plan[board.Id]).Node));
    }
}
