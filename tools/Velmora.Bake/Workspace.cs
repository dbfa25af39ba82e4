namespace Velmora.Bake;

/// <summary>Where the bake reads and writes.</summary>
public sealed class Workspace(string root)
{
    public string Content { get; } = Path.GetFullPath(Path.Combine(root, "content"));
    public string Resources { get; } = Path.GetFullPath(Path.Combine(root, "artifacts", "resources"));

    /// <summary>What the bake remembers between runs, and pictures for authors to look at.</summary>
    public string Scratch { get; } = Path.GetFullPath(Path.Combine(root, "artifacts", "bake"));

    public string ToolSource { get; } = Path.GetFullPath(Path.Combine(root, "tools", "Velmora.Bake"));

    /// <summary>The files below a folder, in a fixed order.</summary>
    public static List<string> FilesIn(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];

    public List<string> Files(string folder, string pattern = "*") => FilesIn(Path.Combine(Content, folder), pattern);

    /// <summary>A file's path from a content folder, with forward slashes.</summary>
    public string Relative(string folder, string file) => Path.GetRelativePath(Path.Combine(Content, folder), file).Replace('\\', '/');

    public string Package(string path) => Path.Combine(Content, "node_modules", path);
}

/// <summary>A mistake in authored content: in which file, at which line and element, and why.</summary>
/// <param name="File">None when the element was made by the bake itself, and its job's source stands for it.</param>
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
