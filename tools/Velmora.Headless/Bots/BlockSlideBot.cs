using Blocks = Brindlecove.Velmora.MiniGames.BlockSlide.Solver;

namespace Velmora.Headless.Bots;

public sealed class BlockSlideBot : MiniGameBot
{
    public override string Mode => "blockslide";
    public override int MovesForPicture => 2;

    public static void Slide(TestGame game, int block, Blocks.Block.Direction direction)
    {
        Vector2[] ways = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
        var from = Driver.PlaceOf(game.Get<Controllers.BlockSlide>().Blocks[block].Node);
        game.Drag(from, from + ways[(int)direction] * 20, frames: 1);
    }

    public override void Move(TestGame game)
    {
        var puzzle = game.Get<Controllers.BlockSlide>();
        if (puzzle.IsMoving || puzzle.IsCompleted)
        {
            return;
        }

        // The slides cannot all be undone, so a board may have no way out but the restart.
        switch (Blocks.Solver.Solve(puzzle.TakeSnapshot())?.Moves)
        {
            case [_, var step, ..]:
                Slide(game, step.BlockIndex, step.BlockDirection);
                break;
            case [var clear]:
                Slide(game, clear.KeyIndex, Blocks.Block.Direction.Right);
                break;
            default:
                game.Click("restart");
                break;
        }
    }
}
