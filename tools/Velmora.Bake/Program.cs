using System.CommandLine;
using Velmora.Bake;

var root = new Option<DirectoryInfo>("--root") { Description = "The repository", DefaultValueFactory = _ => new DirectoryInfo(".") };
var command = new RootCommand("Turns content/ and the pinned packages into artifacts/resources. The build runs it.") { root };
command.SetAction(arguments =>
{
    try
    {
        return new Oven(new Workspace(arguments.GetRequiredValue(root).FullName)).Bake() ? 0 : 1;
    }
    catch (ContentException exception)
    {
        Console.Error.WriteLine(exception.ToBuildError());
        return 1;
    }
    catch (Exception exception)
    {
        // A fault of the bake itself: first what a build shows as an error, then where, for whoever mends it.
        Console.Error.WriteLine($"content: error BAKE: {exception.GetType().Name}: {exception.Message}");
        Console.Error.WriteLine(exception.StackTrace);
        return 1;
    }
});
return command.Parse(args).Invoke();
