using System.Globalization;

namespace Brindlecove.GameKit.String;

public static class StringEx
{
    /// <summary>The characters as a reader sees them: a letter and its accents are one.</summary>
    public static IEnumerable<string> ToTextElements(this string text)
    {
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext();)
        {
            yield return elements.GetTextElement();
        }
    }

    public static string ReverseGraphemeClusters(this string text) => string.Concat(text.ToTextElements().Reverse());
}
