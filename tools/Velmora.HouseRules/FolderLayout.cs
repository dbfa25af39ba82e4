using System.Linq;

namespace Velmora.HouseRules;

/// <summary>
/// Which namespace a folder of a project stands for. Every folder adds its name to the project's root namespace, except below a
/// topic folder: its sub-folders only sort files by subject (the dialogs of <c>Controllers/Dialogs/Settings/</c> are all
/// <c>Controllers</c>), so that the names the game's parts are known by stay short.
/// </summary>
public sealed class FolderLayout
{
    private static readonly char[] ListSeparators = [';', ','];
    private static readonly char[] FolderSeparator = ['/'];

    private readonly string rootNamespace;
    private readonly string[] topicFolders;

    public FolderLayout(string rootNamespace, string topicFolders)
    {
        this.rootNamespace = rootNamespace;
        this.topicFolders = topicFolders
            .Split(ListSeparators, System.StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => folder.Trim().Replace('\\', '/').Trim('/'))
            .Where(folder => folder.Length > 0)
            .ToArray();
    }

    /// <summary>The namespace of a file in <paramref name="folder"/>, a path relative to the project with '/' between folders.</summary>
    public string NamespaceOf(string folder)
    {
        var name = rootNamespace;
        var path = "";
        foreach (var segment in folder.Replace('\\', '/').Split(FolderSeparator, System.StringSplitOptions.RemoveEmptyEntries))
        {
            path = path.Length == 0 ? segment : path + "/" + segment;
            name = name.Length == 0 ? segment : name + "." + segment;
            if (topicFolders.Contains(path, System.StringComparer.Ordinal))
            {
                break;
            }
        }
        return name;
    }
}
