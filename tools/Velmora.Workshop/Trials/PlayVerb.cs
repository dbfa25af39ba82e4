using Brindlecove.Velmora.Achievements;
using Velmora.Headless.Bots;

namespace Velmora.Workshop.Trials;

public sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Plays the whole game from an empty data folder, and fails on any logged error.") { seed };
        command.SetAction(options =>
        {
            using var game = new TestGame(new HeadlessHost { RandomSeed = options.GetValue(seed) });
            try
            {
                new JourneyBot(game, Console.WriteLine).Play();
            }
            catch (DriverException exception)
            {
                Console.Error.WriteLine($"{exception.Message}\n{Evidence.Of(game, "play")}");
                return 1;
            }

            var saved = game.SavedProgress;
            var earned = game.Service<AchievementsManager>()
                .Achievements.ToLookup(entry => saved.Achievements.ContainsKey(entry.Id), entry => entry.Id);
            Console.WriteLine(
                $"Saved: {saved.TotalScore:N0} points and {saved.GetTotalItemCount()} objects, in {game.Engine.Clock.Now / 60:0} minutes");
            Console.WriteLine($"Earned: {string.Join(", ", earned[true])}\nNot earned: {string.Join(", ", earned[false])}");
            return 0;
        });
        return command;
    }
}
