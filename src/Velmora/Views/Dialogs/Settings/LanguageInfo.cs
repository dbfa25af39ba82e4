namespace Brindlecove.Velmora.Views;

/// <param name="Term">The term of the language's name.</param>
/// <param name="Sprite">Its flag.</param>
public sealed record LanguageInfo(string Code, string Term, Sprite Sprite);
