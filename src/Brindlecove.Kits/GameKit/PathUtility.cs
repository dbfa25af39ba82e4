using System.Text.RegularExpressions;

namespace Brindlecove.GameKit;

public static partial class PathUtility
{
    /// <summary>The folder of the authored data, with which the paths in catalogues may begin.</summary>
    public const string ResourcesFolder = "content/levels";

    /// <summary>The path by which an authored file is loaded. "asset" and the character before it go wherever they stand.</summary>
    public static string GetResourcesRelativePath(string path) => FolderOrEnding().Replace(path, "");

    [GeneratedRegex(ResourcesFolder + "/|.asset")]
    private static partial Regex FolderOrEnding();
}
