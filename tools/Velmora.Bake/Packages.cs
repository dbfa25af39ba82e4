/*
 * Runs npm in the content folder unless a stamp file already holds the hash of the current lock
 * file. Oven calls Fetch before planning, and a failure ends the bake's work with an error against
 * the lock file.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Bake;

/// <summary>Fetches the pinned third-party packages, when the lock file is not the one they were last fetched for.</summary>
public static class Packages
{
    public static string LockFile(Workspace workspace) => Path.Combine(workspace.Content, "package-lock.json");

    public static void Fetch(Workspace workspace)
    {
        var (stamp, wanted) = (workspace.Package(".fetched"), Oven.Hash(File.ReadAllText(LockFile(workspace))));
        if (File.Exists(stamp) && File.ReadAllText(stamp) == wanted)
        {
            return;
        }

        Console.WriteLine("Fetching the content packages...");
        const string arguments = "ci --ignore-scripts --no-audit --no-fund";
        // On Windows npm is a command script, which has to be started through cmd.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("cmd", $"/c npm {arguments}")
            : new ProcessStartInfo("npm", arguments);
        start.WorkingDirectory = workspace.Content;
        if (!Succeeds(start))
        {
            throw new ContentException(
                LockFile(workspace), "'npm ci' failed. The build needs Node.js, and a connection for its first run.");
        }

        // Stamped last, so a failed or interrupted fetch is tried again.
        File.WriteAllText(stamp, wanted);
    }

    private static bool Succeeds(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Thrown when npm cannot be started, as when Node.js is not installed.
            return false;
        }
    }
}
