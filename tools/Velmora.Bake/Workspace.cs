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
