using System.Text;

namespace Brindlecove.Stage.Storage;

/// <summary>The one way a file is written, and what becomes of one that cannot be read.</summary>
public static class SafeFile
{
    /// <summary>True for the failures that files, folders and their contents can cause.</summary>
    public static bool IsFileError(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or System.Text.Json.JsonException;

    public static void WriteAllText(string path, string text) => Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Writes under a temporary name, flushes to the disk and renames: at every moment the old or the new file is whole.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Hands a file's text to a reader. When either fails, the file is kept under another name and a warning says so.
    /// </summary>
    /// <returns>False when the file is missing or was damaged.</returns>
    public static bool ReadOrSetAside(string path, Action<string> read, Journal? journal)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            read(File.ReadAllText(path));
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            var outcome = SetAside(path);
            journal?.Warn($"{path} cannot be read ({exception.Message}); {outcome}");
            return false;
        }
    }

    private static string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, kept);
            return $"it is kept as {Path.GetFileName(kept)}";
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return $"nor can it be set aside ({exception.Message})";
        }
    }
}
