namespace Brindlecove.Velmora.Game;

public enum GameModeType
{
    /// <summary>Played in the location's own picture.</summary>
    Scene = 0,

    /// <summary>Played in a scene of its own.</summary>
    PuzzleGame = 1,
    MiniGame = PuzzleGame,
}
