/*
 * Sorts a swap direction by axis; None is neither vertical nor horizontal.
 */
namespace Brindlecove.Velmora.MiniGames.Match3;

public static class DirectionEx
{
    public static bool GetIsVerticalMove(this Direction direction) => direction is Direction.Up or Direction.Down;

    public static bool GetIsHorizontalMove(this Direction direction) => direction is Direction.Left or Direction.Right;
}
