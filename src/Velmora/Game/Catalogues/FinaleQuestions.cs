namespace Brindlecove.Velmora.Game;

public sealed class FinaleQuestions : Asset
{
    public const string ResourcePath = "finale_questions";

    public IReadOnlyList<FinaleQuestionInfo> Questions { get; init; } = [];
}
