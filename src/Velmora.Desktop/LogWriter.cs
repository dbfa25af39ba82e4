namespace Velmora.Desktop;

/// <summary>Writes the log to its file as plain text, and to the terminal, in colour where that is one.</summary>
internal sealed class LogWriter : IDisposable
{
    private readonly Journal journal;
    private readonly StreamWriter? file;
    private readonly bool usesColor = !Console.IsOutputRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null;

    public LogWriter(Journal journal, string path)
    {
        this.journal = journal;
        if (OperatingSystem.IsWindows())
        {
            // A console there speaks its old code page, which has no arrows or accents, unless asked for UTF-8.
            Console.OutputEncoding = System.Text.Encoding.UTF8;
        }

        journal.Written += Write;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            KeepPrevious(path);
            file = new StreamWriter(
                new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), new System.Text.UTF8Encoding(false))
            { AutoFlush = true };
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            journal.Warn($"The log cannot be written to {path}: {exception.Message}");
        }
    }

    /// <summary>Where the log of the run before this one is kept: "velmora.log" gives "velmora-prev.log".</summary>
    public static string PreviousPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + "-prev" + Path.GetExtension(path));

    public void Dispose()
    {
        journal.Written -= Write;
        file?.Dispose();
    }

    private static string Colored((string Text, TextStyle Style) run)
    {
        var bold = run.Style.Flags.HasFlag(FontStyle.Bold) ? "\e[1m" : "";
        var color = run.Style.Color is var (r, g, b, _) ? $"\e[38;2;{r * 255:0};{g * 255:0};{b * 255:0}m" : "";
        return $"{bold}{color}{run.Text}\e[0m";
    }

    // The last run's log is what a player sends when that run went wrong, so it moves aside rather than being written over.
    private void KeepPrevious(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, PreviousPath(path), overwrite: true);
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            journal.Warn($"The last log cannot be kept as {PreviousPath(path)}: {exception.Message}");
        }
    }

    private void Write(LogType type, string text)
    {
        var mark = type == LogType.Log ? "" : $"[{type}] ";
        var plain = mark + Markup.Strip(text);
        Console.WriteLine(usesColor ? mark + string.Concat(Markup.Parse(text).Select(Colored)) : plain);
        try
        {
            file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {plain}");
        }
        catch (IOException)
        {
            // A full disk loses lines of the log; it must not stop the game that is trying to say so.
        }
    }
}
