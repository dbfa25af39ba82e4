/*
 * Starts a log writer three times on one path in a temporary folder and checks that a start moves
 * the existing log to the "-prev" file, replacing the one there, so that two files remain.
 */
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

public sealed class LogWriterTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velmora-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_start_keeps_the_log_of_the_run_before_it_and_only_that()
    {
        var path = Path.Combine(folder, "velmora.log");
        foreach (var run in (string[])["first run", "second run", "third run"])
        {
            var journal = new Journal();
            // Disposed of at the end of each round, so the file is closed before the next writer
            // moves it or the test reads it.
            using var writer = new LogWriter(journal, path);
            journal.Write(LogType.Log, run);
        }

        Assert.Equal(Path.Combine(folder, "velmora-prev.log"), LogWriter.PreviousPath(path));
        // Only the end is compared, because the writer puts something before the text.
        Assert.EndsWith(" third run", File.ReadAllText(path).TrimEnd(), StringComparison.Ordinal);
        Assert.EndsWith(" second run", File.ReadAllText(LogWriter.PreviousPath(path)).TrimEnd(), StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }
}
