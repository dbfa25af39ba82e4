namespace Brindlecove.Stage.Hosting;

/// <param name="Application">The folder of the program itself.</param>
/// <param name="Resources">The baked resources.</param>
/// <param name="Shipped">Read-only data files that come with the program.</param>
/// <param name="Persistent">The player's data.</param>
public sealed record Folders(string Application, string Resources, string Shipped, string Persistent)
{
    public string LogFile { get; init; } = "";

    /// <summary>
    /// The resource folder: beside a published program, a few folders above one in a build tree, or in the Resources of the
    /// application bundle whose Contents hold the program.
    /// </summary>
    public static string FindResources(string? programFolder = null)
    {
        for (var folder = new DirectoryInfo(programFolder ?? AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }

            var bundled = Path.Combine(folder.FullName, "Resources");
            if (folder.Name == "Contents" && Directory.Exists(Path.Combine(folder.FullName, "MacOS")) && Directory.Exists(bundled))
            {
                return bundled;
            }
        }

        throw new DirectoryNotFoundException("The resources folder is missing.");
    }
}
