using System.Globalization;

namespace Velmora.Workshop.Trials;

/// <summary>Kills a game that does nothing but save, at random moments, and looks at what its next start finds.</summary>
public sealed class KillVerb : IVerb
{
    public Command Describe()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kills the game while it saves, and checks that no save is lost.") { times };
        command.SetAction(options =>
        {
            var home = Directory.CreateTempSubdirectory("velmora-").FullName;
            var (confirmed, cutShort) = (0, 0);
            for (var kills = 0; kills <= options.GetValue(times); kills++)
            {
                cutShort += Directory.GetFiles(home, "*.tmp", SearchOption.AllDirectories).Length > 0 ? 1 : 0;
                var (found, saved) = RunAndKill(home);

                // The save that was under way may have been finished without having been confirmed.
                if (!found.TrueForAll(number => number == confirmed || number == confirmed + 1)
                    || Directory.GetFiles(home, "*.damaged*", SearchOption.AllDirectories).Length > 0)
                {
                    Console.Error.WriteLine(
                        $"After kill {kills}, save {confirmed} was due, but {string.Join(", ", found)} were found in {home}.");
                    return 1;
                }

                confirmed = saved;
            }

            Directory.Delete(home, recursive: true);
            Console.WriteLine(
                $"{options.GetValue(times)} kills in {confirmed} saves, {cutShort} with a file half written: every restart found its save whole.");
            return 0;
        });
        return command;
    }

    private static (List<int> Found, int Saved) RunAndKill(string home)
    {
        using var saver = ChildProcess.Start(SaverVerb.Name, home);
        var found = saver.StandardOutput.ReadLine()!.Split(' ').Select(int.Parse).ToList();
        var first = saver.StandardOutput.ReadLine()!;
        Thread.Sleep(Random.Shared.Next(40));
        saver.Kill();
        saver.WaitForExit();
        var last = saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first);
        return (found, int.Parse(last, CultureInfo.InvariantCulture));
    }
}
