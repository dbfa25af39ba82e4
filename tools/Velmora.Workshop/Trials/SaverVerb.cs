namespace Velmora.Workshop.Trials;

/// <summary>
/// The victim of <see cref="KillVerb"/>. It prints the number it finds in each of its three files, then each one it has saved.
/// </summary>
public sealed class SaverVerb : IVerb
{
    public const string Name = "saver";

    public Command Describe()
    {
        var home = new Argument<string>("HOME");
        var command = new Command(Name) { home };
        command.Hidden = true;
        command.SetAction(void (options) =>
        {
            var game = TestGame.Bare(new HeadlessHost(options.GetRequiredValue(home)));
            var profile = game.Profiles.Current;
            var isNew = game.Progress.TotalScore == 0;
            Console.WriteLine(isNew ? "0" : $"{game.Progress.TotalScore} {game.Settings.CurrentOrthographicSize} {profile.Name}");
            for (var number = game.Progress.TotalScore + 1; ; number++)
            {
                (game.Progress.TotalScore, game.Settings.CurrentOrthographicSize, profile.Name) = (number, number, $"{number}");
                game.Profiles.Save();
                game.Profiles.SavePlayer();
                Console.WriteLine(number);
            }
        });
        return command;
    }
}
