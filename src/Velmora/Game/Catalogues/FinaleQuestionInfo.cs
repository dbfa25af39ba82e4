namespace Brindlecove.Velmora.Game;

public sealed class FinaleQuestionInfo
{
    /// <summary>A term.</summary>
    public required string Question { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>Terms, the right answer first.</summary>
    public IReadOnlyList<string> Answers { get; init; } = [];
}
