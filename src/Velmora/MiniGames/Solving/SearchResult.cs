namespace Brindlecove.Velmora.MiniGames.Solving;

/// <summary>What a search found, and whether it gave up at its bound before it could tell that there was no way.</summary>
public readonly record struct SearchResult<TBoard>(BoardSolution<TBoard>? Solution, bool IsCutShort);
