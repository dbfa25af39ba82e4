namespace Velmora.Bake;

/// <summary>A mistake in authored content: in which file, at which line and element, and why.</summary>
/// <param name="file">None when the element was made by the bake itself, and its job's source stands for it.</param>
public sealed class ContentException(string? file, string reason, int line = 0, string? element = null) : Exception(reason)
{
    public string? File => file;
    public int Line => line;

    /// <summary>The element at fault, as its start tag.</summary>
    public string? Element => element;

    /// <summary>In the form that build tools show as an error.</summary>
    public string ToBuildError() =>
        $"{file ?? "content"}{(line > 0 ? $"({line})" : "")}: error BAKE: {(element is null ? "" : element + ": ")}{Message}";

    /// <summary>The same mistake, in the given file when it had none.</summary>
    public ContentException In(string source) => file is null ? new ContentException(source, Message, line, element) : this;
}
