using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Brindlecove.Velmora;
using SkiaSharp;

namespace Velmora.Workshop.Packaging;

/// <summary>
/// Makes what a player downloads: for each system the published program, its resources and the licence texts, in the archive
/// and layout that the system expects.
/// </summary>
public sealed class PackageVerb : IVerb
{
    private const string Name = VelmoraGame.ProductName;

    public Command Describe()
    {
        var systems = new Option<string[]>("--rid")
        {
            Description = "The systems to make, by runtime identifier; all four when none is given",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("package", "Publishes the game for Linux, Windows and macOS, and packs each in artifacts/packages.")
        {
            systems,
        };
        command.SetAction(options =>
        {
            var wanted = options.GetValue(systems) is { Length: > 0 } rids ? rids : [.. Target.All.Select(target => target.Rid)];
            var unknown = wanted.Except(Target.All.Select(target => target.Rid)).ToList();
            if (unknown.Count > 0)
            {
                Console.Error.WriteLine($"There is no build for {string.Join(", ", unknown)}.");
                return 1;
            }

            var faults = Target.All.Where(target => wanted.Contains(target.Rid)).SelectMany(Package).ToList();
            faults.ForEach(fault => Console.Error.WriteLine(fault));
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static string Version => typeof(VelmoraGame).Assembly.GetName().Version!.ToString(3);

    private static IEnumerable<string> Package(Target target)
    {
        var root = Root();
        var output = Directory.CreateDirectory(Path.Combine(root, "artifacts", "packages")).FullName;
        var icon = Path.Combine(output, $"{Name}.ico");
        using (var picture = SKBitmap.Decode(Path.Combine(root, "artifacts", "resources", "Title", "icon.webp")))
        {
            File.WriteAllBytes(icon, IconFiles.Ico(picture));
        }

        var published = Path.Combine(root, "artifacts", "publish", "Velmora.Desktop", $"release_{target.Rid}");
        Console.WriteLine($"Publishing for {target.Rid}");
        if (Directory.Exists(published))
        {
            Directory.Delete(published, recursive: true);
        }

        using (var publish = Process.Start("dotnet",
                   ["publish", Path.Combine(root, "src", "Velmora.Desktop"), "-r", target.Rid, "-nologo", "-v", "quiet", $"-p:ApplicationIcon={icon}"]))
        {
            publish.WaitForExit();
            if (publish.ExitCode != 0)
            {
                return [$"The build for {target.Rid} failed."];
            }
        }

        var stem = Path.Combine(output, $"{Name}-{Version}-{target.Rid}");
        var faults = target.FaultsOf(published).Select(fault => $"{target.Rid}: {fault}").ToList();
        if (faults.Count > 0)
        {
            return faults;
        }

        var archive = target switch
        {
            { IsWindows: true } => Zip(stem + ".zip", Files(published, Name)),
            { IsMac: true } => Zip(stem + ".zip", Bundle(published, root)),
            _ => TarGz(stem + ".tar.gz", [.. Files(published, Name), .. LinuxExtras(root)]),
        };
        Console.WriteLine($"{Path.GetRelativePath(root, archive)}: {new FileInfo(archive).Length / 1e6:0} MB");
        return target.IsMac ? BundleFaults(archive).Select(fault => $"{target.Rid}: {fault}") : [];
    }

    /// <summary>What a packed bundle lacks of what macOS looks for, read back from the archive as a player receives it.</summary>
    public static IEnumerable<string> BundleFaults(string archive)
    {
        using var zip = ZipFile.OpenRead(archive);
        const string contents = $"{Name}.app/Contents/";
        string[] needed =
        [
            "Info.plist", $"MacOS/{Name}", $"MacOS/{Name}.dll", "MacOS/libSDL3.dylib", $"Resources/{Name}.icns",
            "Resources/Text/terms.csv", "Resources/licences/notices.txt",
        ];
        foreach (var path in needed.Where(path => zip.GetEntry(contents + path) is null))
        {
            yield return $"the bundle has no {path}";
        }

        if (zip.GetEntry($"{contents}MacOS/{Name}") is { } program && ((program.ExternalAttributes >> 16) & (int)UnixFileMode.UserExecute) == 0)
        {
            yield return "the program in the bundle may not be run";
        }

        if (zip.Entries.Any(entry => entry.FullName.StartsWith($"{contents}MacOS/resources/", StringComparison.Ordinal)))
        {
            yield return "the resources are beside the program, not in Contents/Resources";
        }
    }

    /// <summary>The files of a folder, each with its place in an archive and its mode.</summary>
    private static IEnumerable<Entry> Files(string folder, string into) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(file => new Entry(
            $"{into}/{Path.GetRelativePath(folder, file).Replace('\\', '/')}", File.ReadAllBytes(file), ModeOf(file)));

    private static UnixFileMode ModeOf(string file) =>
        OperatingSystem.IsWindows() ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead
            : File.GetUnixFileMode(file);

    private const UnixFileMode Runnable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
        UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>
    /// The folder may be unpacked anywhere and moved later, so the desktop entry names its icon rather than its path, and the
    /// launcher puts the icon among the user's own, where desktops look for that name, whenever it is not there as it is here.
    /// </summary>
    public const string LinuxLauncher = """
        #!/bin/sh
        # Starts the game from wherever this folder was unpacked, with whatever it is given.
        here="$(dirname "$(readlink -f "$0")")"
        icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
        cmp -s "$here/velmora.png" "$icons/velmora.png" 2>/dev/null || { mkdir -p "$icons" && cp "$here/velmora.png" "$icons/"; } 2>/dev/null
        exec "$here/Velmora" "$@"

        """;

    private static IEnumerable<Entry> LinuxExtras(string root)
    {
        yield return new($"{Name}/velmora.sh", Text(LinuxLauncher), Runnable);

        // Within a quoted argument of Exec, a quote and a dollar are escaped, and the backslash itself is escaped again.
        yield return new($"{Name}/velmora.desktop", Text($"""
            [Desktop Entry]
            Type=Application
            Version=1.0
            Name={Name}
            Comment=A hidden-object journey through the states
            Exec=sh -c "exec \\"\\$(dirname \\"\\$1\\")/velmora.sh\\"" sh %k
            Icon=velmora
            Terminal=false
            Categories=Game;LogicGame;

            """), Runnable);
        using var picture = SKBitmap.Decode(Path.Combine(root, "artifacts", "resources", "Title", "icon.webp"));
        yield return new($"{Name}/velmora.png", IconFiles.Png(picture, 256), Readable);
    }

    /// <summary>
    /// An application bundle: the program in Contents/MacOS, the resources and the licences in Contents/Resources, and the
    /// property list that names them.
    /// </summary>
    private static IEnumerable<Entry> Bundle(string published, string root)
    {
        const string contents = $"{Name}.app/Contents";
        foreach (var file in Files(published, $"{contents}/MacOS"))
        {
            var resource = file.Path.Replace($"{contents}/MacOS/resources/", $"{contents}/Resources/", StringComparison.Ordinal);
            yield return file with
            {
                Path = resource.Replace($"{contents}/MacOS/licences/", $"{contents}/Resources/licences/", StringComparison.Ordinal),
            };
        }

        using var picture = SKBitmap.Decode(Path.Combine(root, "artifacts", "resources", "Title", "icon.webp"));
        yield return new($"{contents}/Resources/{Name}.icns", IconFiles.Icns(picture), Readable);
        yield return new($"{contents}/Info.plist", Text(InfoList()), Readable);
    }

    public static string InfoList() => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>{Name}</string>
          <key>CFBundleDisplayName</key><string>{Name}</string>
          <key>CFBundleIdentifier</key><string>com.brindlecove.velmora</string>
          <key>CFBundleExecutable</key><string>{Name}</string>
          <key>CFBundleIconFile</key><string>{Name}.icns</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>{Version}</string>
          <key>CFBundleVersion</key><string>{Version}</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.puzzle-games</string>
          <key>LSMinimumSystemVersion</key><string>12.0</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    private static byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n"));

    private static string Zip(string path, IEnumerable<Entry> entries)
    {
        using (var file = SafeWrite(path))
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                var written = zip.CreateEntry(entry.Path, CompressionLevel.SmallestSize);

                // The high half of the attributes is the Unix mode, with the mark of a regular file.
                written.ExternalAttributes = (int)((0x8000u | (uint)entry.Mode) << 16);
                using var stream = written.Open();
                stream.Write(entry.Content);
            }
        }

        return Commit(path);
    }

    private static string TarGz(string path, IEnumerable<Entry> entries)
    {
        using (var file = SafeWrite(path))
        using (var gzip = new GZipStream(file, CompressionLevel.SmallestSize))
        using (var tar = new TarWriter(gzip, TarEntryFormat.Pax))
        {
            foreach (var entry in entries)
            {
                tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, entry.Path)
                {
                    Mode = entry.Mode,
                    DataStream = new MemoryStream(entry.Content),
                    ModificationTime = DateTimeOffset.UtcNow,
                });
            }
        }

        return Commit(path);
    }

    // An archive is written beside its name and put in place whole, so that a stopped run leaves no half archive to be sent.
    private static FileStream SafeWrite(string path) => new(path + ".part", FileMode.Create);

    private static string Commit(string path)
    {
        File.Move(path + ".part", path, overwrite: true);
        return path;
    }

    public static string Root()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("Run the workshop inside the project's folder.");
    }

    private sealed record Entry(string Path, byte[] Content, UnixFileMode Mode);
}
