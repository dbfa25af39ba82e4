using Velmora.Headless.Shots;

namespace Velmora.Workshop;

public sealed class ShotsVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en-US" };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1600 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 1000 };
        var only = new Option<string>(
            "--only")
        { Description = "A regular expression for the names of the shots to take", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Writes a PNG of every screen, dialog and game.") { folder, language, width, height, only };
        command.SetAction(options =>
        {
            var faults = Shot.All.Where(shot => System.Text.RegularExpressions.Regex.IsMatch(shot.Name, options.GetRequiredValue(only)))
                .AsParallel()
                .SelectMany(shot => Take(
                    shot,
                    new HeadlessHost { Width = options.GetValue(width), Height = options.GetValue(height) },
                    options.GetRequiredValue(language),
                    options.GetRequiredValue(folder).FullName).Select(fault => $"{shot.Name}: {fault}"))
                .ToList();
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Take(Shot shot, HeadlessHost host, string language, string folder)
    {
        using var game = TestGame.Bare(host).In(language);
        var faults = new List<string>();
        try
        {
            shot.Reach(game);
        }
        catch (DriverException exception)
        {
            faults.Add(exception.Message);
        }

        game.Photograph(Path.Combine(folder, shot.Name + ".png"));
        return [.. faults, .. game.FindTextFaults().Select(fault => $"does not fit: {fault}"),
            .. game.Log.Where(line => line.Type == LogType.Error).Select(line => line.Text)];
    }
}
