using Brindlecove.Velmora.MiniGames.Match3;
using Brindlecove.Velmora.MiniGames.Match3.Goals;
using MatchType = Brindlecove.Velmora.MiniGames.Match3.MatchType;

namespace Velmora.Headless.Bots;

/// <summary>Plays like an attentive beginner: it takes the swap that does most for the goal now, and never looks ahead.</summary>
public sealed class Match3Bot : MiniGameBot
{
    // Cascades are watched in long frames, which is quicker and tries the game's timing too.
    private const float LongFrame = 0.07f;

    public override string Mode => "match3";
    public override int Tries => 8;
    public override int MovesForPicture => 6;

    public static void Swap(TestGame game, BoardTile first, BoardTile second) =>
        game.Drag(Driver.PlaceOf(first.Node), Driver.PlaceOf(second.Node), frames: 1);

    public override void Move(TestGame game)
    {
        var (controller, floor) = (game.Get<Controllers.Match3>(), game.Get<Match3Grid>());
        for (var frame = 0; frame < 100 && controller is { IsPlaying: true, IsAtRest: false }; frame++)
        {
            game.Step(1, LongFrame);
        }

        if (controller is { IsPlaying: true, IsAtRest: true }
            && controller.Board.FindSwaps().MaxBy(pair => Worth(controller.Board, floor, pair)) is { } best)
        {
            Swap(game, best.First, best.Second);
        }
    }

    private static float Worth(Board board, Match3Grid floor, TilePair pair)
    {
        var types = board.Layout.GetSelectedTileTypeInfos();
        var line = board.GetMatches(pair.First, pair.Second.Row, pair.Second.Col, out _);
        var bonus = pair.MatchType > MatchType.Match3 ? (int)pair.MatchType : 0;

        // Of two equal swaps the lower stirs more of the board.
        return bonus + line.Sum(tile => WorthOf(tile, tile == pair.First ? pair.Second : tile)) - pair.First.Row * 0.1f;

        float WorthOf(BoardTile tile, BoardTile place) =>
            (floor.GetTileAt(place.Row, place.Col).IsFilled ? 4 : 0) + (tile.IsLocked ? 3 : 0) + (tile.IsPowerUp ? 5 : 0)
            + (board.Layout.Goal is ClearTilesGoal goal && goal.GetRemaining(types.FindIndex(type => type.Name == tile.Id)) > 0 ? 2 : 0);
    }
}
