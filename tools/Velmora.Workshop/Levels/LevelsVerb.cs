using Brindlecove.GameKit;

namespace Velmora.Workshop.Levels;

public sealed class LevelsVerb : IVerb
{
    public Command Describe()
    {
        var makers = Catalogue.Of<ILevelMaker>();
        var modes = new Argument<string[]>(
            "MODE")
        { Description = $"Any of {string.Join(", ", makers.Select(maker => maker.Mode))}; all when none is given" };
        var command = new Command("levels", "Makes the layouts that need a search or a generator, in content/levels.") { modes };
        command.SetAction(options =>
        {
            var wanted = options.GetValue(modes) ?? [];
            var folder = Path.Combine(Folders.FindResources(), "..", "..", PathUtility.ResourcesFolder);
            using var driver = new Driver();
            foreach (var (path, text) in makers.Where(maker => wanted.Length == 0 || wanted.Contains(maker.Mode))
                .SelectMany(maker => maker.Make()))
            {
                SafeFile.WriteAllText(Path.Combine(folder, path), text);
                Console.WriteLine(path);
            }
        });
        return command;
    }
}
