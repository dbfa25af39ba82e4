namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>A word and the cells that spell it, the first letter first.</summary>
public sealed record GridWord(string Word, GridDirection Direction, IReadOnlyList<Cell> Cells);
