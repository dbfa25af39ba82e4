namespace Brindlecove.Velmora.Game;

public static class GameModeEx
{
    public const string Word = "word";
    public const string FiftyFifty = "5050";
    public const string Riddle = "riddle";

    public static bool GetIsWord(this GameMode gameMode) => gameMode.Name == Word;

    public static bool GetIsSequence(this GameMode gameMode) => gameMode.Name == "sequence";

    public static bool GetIsUnlimited(this GameMode gameMode) => gameMode.Name.Contains("unlimited", StringComparison.Ordinal);

    public static bool GetIs5050(this GameMode gameMode) => gameMode.Name.Contains(FiftyFifty, StringComparison.Ordinal);

    public static bool GetIsRiddle(this GameMode gameMode) => gameMode.Name.Contains(Riddle, StringComparison.Ordinal);
}
