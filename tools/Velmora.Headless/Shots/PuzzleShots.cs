using Velmora.Headless.Bots;

namespace Velmora.Headless.Shots;

/// <summary>The picture puzzles with a hint showing. Their plain boards and help pages come with their bots.</summary>
public sealed class PuzzleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Hint("tileswap", 0.8f),
        Hint("tilerotation", 0.8f),
        Hint("tileneighbour", 0.8f),
        Hint("tileslide", 0.5f),
        Hint("blockslide", 1.4f),
        Hint("std", 1.5f),
    ];

    private static Shot Hint(string mode, float seconds) => new($"game_{mode}_hint", game =>
        game.EnterMiniGame(mode, MiniGameBot.For(mode).Layouts(game)[^1]).UntilPlaying().Click("hint").Run(seconds));
}
