namespace Brindlecove.Velmora.MiniGames;

public static class BoardFit
{
    /// <summary>Scales a board whose pieces cover a size, so that it is as large as the room allows.</summary>
    public static void ScaleToFit(this Node board, Vector2 size, Vector2 room) =>
        board.Scale = new Vector2(MathF.Min(room.X / size.X, room.Y / size.Y));
}
