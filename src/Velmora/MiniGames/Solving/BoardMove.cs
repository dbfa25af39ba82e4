namespace Brindlecove.Velmora.MiniGames.Solving;

/// <summary>A node of a search: a board, and the way to it.</summary>
public sealed class BoardMove<TBoard>(TBoard board, BoardMove<TBoard>? previousMove)
{
    public TBoard Board => board;
    public BoardMove<TBoard>? PreviousMove => previousMove;
}
