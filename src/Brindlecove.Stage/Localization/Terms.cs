namespace Brindlecove.Stage.Localization;

/// <summary>Shorthand for the current engine's <see cref="Translator"/>.</summary>
public static class Terms
{
    public static string Translate(string term) => Engine.Current.Translator.Translate(term);

    public static string Format(string term, params object?[] values) => Engine.Current.Translator.Format(term, values);
}
