using System.Diagnostics;

namespace Velmora.Workshop;

/// <summary>The workshop, started again as a process of its own, for what only a whole process can show.</summary>
public static class ChildProcess
{
    public static Process Start(params IEnumerable<string> arguments)
    {
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(ChildProcess).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(program, [.. assembly, .. arguments]) { RedirectStandardOutput = true })!;
    }
}
