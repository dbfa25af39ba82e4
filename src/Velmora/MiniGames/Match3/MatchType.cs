namespace Brindlecove.Velmora.MiniGames.Match3;

public enum MatchType
{
    None = 0,

    /// <summary>Never found on the board: the points for each tile that is waiting to clear when a power-up fires.</summary>
    MatchSingle = 1,
    Match3 = 2,

    /// <summary>Made by four in a column; clears its column.</summary>
    MatchV = 3,

    /// <summary>Made by four in a row; clears its row.</summary>
    MatchH = 4,

    /// <summary>Clears its row and its column. Only a layout places it.</summary>
    MatchAll = 5,

    /// <summary>Made by two lines through one tile; clears the area around it.</summary>
    MatchBomb = 6,

    /// <summary>Made by five in a line; clears every tile of its type.</summary>
    MatchShock = 7,
}
