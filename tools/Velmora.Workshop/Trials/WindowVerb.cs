using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Velmora.Headless.Bots;
using static Velmora.Workshop.Trials.Evidence;

namespace Velmora.Workshop.Trials;

/// <summary>
/// Takes the real program along a new player's road with real clicks. A headless twin goes one step ahead and shows where to click;
/// the real game must then open the same scenes and dialogs.
/// </summary>
public sealed class WindowVerb : IVerb
{
    public Command Describe()
    {
        var program = new Argument<FileInfo>("PROGRAM");
        var launcher = new Option<string>("--launcher") { Description = "What runs the program, such as a compatibility layer" };
        var command = new Command("window", "Plays a first level in the real window, quits, and starts again. Needs xdotool.")
        {
            program, launcher,
        };
        command.SetAction(options =>
        {
            var data = Directory.CreateTempSubdirectory("velmora-").FullName;
            try
            {
                Play(options.GetRequiredValue(program).FullName, data, options.GetValue(launcher));
            }
            catch (DriverException exception)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }

            Directory.Delete(data, recursive: true);
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Takes a new player from the start to the end of a first level and on to the map, in a real game of the twin's size that has
    /// just been started, and leaves it there. It gives the location played.
    /// </summary>
    public static string FirstLevel(TestGame twin, RealGame real)
    {
        var location = twin.Locations[0];
        Lead(twin, real, () => LevelBot.UntilPlaying(twin.UntilMainMenu().OpenMap().PlayNextLevel(location)));
        var listable = ScenePicture.Load(location)!.Sets.SelectMany(set => set.Items).ToHashSet();
        var items = twin.Get<Controllers.Scene>().ActiveItems[0].Node.Parent!.GetInTree<Item>()
            .Where(item => listable.Contains(item.Name)).ToDictionary(item => item.Name, Aim);
        LevelBot.Play(twin, findsExtras: false);
        var onward = Driver.PlaceOf(twin.Until(() => twin.Clickable("continue") is not null).Clickable("continue")!);

        FindListedItems(real, items);
        real.Until(() => Milestones(real.Log).Contains(SceneNames.Postcard), "the postcard", () => real.Click(onward));
        real.Until(() => Milestones(real.Log).Count(name => name == SceneNames.Map) == 2, "the map");
        return location;
    }

    private static void Play(string program, string data, string? launcher)
    {
        using var twin = new TestGame(new HeadlessHost { Width = RealGame.Width, Height = RealGame.Height });
        string location;
        using (var real = new RealGame(program, data, launcher))
        {
            location = FirstLevel(twin, real);
            Thread.Sleep(3000);
            real.Close();
            real.ExpectCleanEnd();
            Console.WriteLine($"First start: {string.Join(", ", Milestones(real.Log))}");
        }

        using (var real = new RealGame(program, data, launcher))
        {
            twin.Log.Clear();
            Lead(twin, real, () => twin.Restart().UntilMainMenu().Click("quit").Click("yes"));
            real.ExpectCleanEnd();
            Console.WriteLine($"Second start: {string.Join(", ", Milestones(real.Log))}");
        }

        var saved = PlayerProgress.Peek(Directory.GetDirectories(data).Single());
        if (saved.GetLevelIndex(location, false) != 1 || saved.TotalScore == 0
            || !File.ReadAllText($"{data}/profiles.json").Contains("Ann", StringComparison.Ordinal))
        {
            throw new DriverException($"Ann's first level is not saved in {data}.");
        }
    }

    private static (Vector2 From, Vector2? To) Aim(Item item) =>
        (LevelBot.PlaceOf(item), item is InteractiveStartItem { EndItem: { } target } ? LevelBot.PlaceOf(target) : null);

    /// <summary>Lets the twin go a road, and repeats its input in the real game. A click that came too early is made again.</summary>
    private static void Lead(TestGame twin, RealGame real, Action road)
    {
        Action? lastClick = null;
        void CatchUp()
        {
            var due = Milestones(twin.Log.Select(line => line.Text));
            real.Until(() => Milestones(real.Log).Take(due.Count).SequenceEqual(due), string.Join(", ", due), lastClick);
        }

        void Click(Vector2 place)
        {
            CatchUp();
            Thread.Sleep(2000);
            (lastClick = () => real.Click(place))();
        }

        twin.Clicking += Click;
        twin.Typing += real.Type;
        road();
        twin.Clicking -= Click;
        twin.Typing -= real.Type;
        CatchUp();
        real.Until(
            () => real.HasExited || real.Log.Exists(line => line.EndsWith("StartScene", StringComparison.Ordinal)),
            "the end of the road",
            lastClick);
    }

    /// <summary>The real game has drawn a list of its own, and names each item in its log as it comes up.</summary>
    private static void FindListedItems(RealGame real, Dictionary<string, (Vector2 From, Vector2? To)> items)
    {
        var tried = 0;
        real.Until(() => Milestones(real.Log).Contains(LevelBot.Results), "the results", () =>
        {
            var listed = real.Log.Where(line => line.Contains(" listed ", StringComparison.Ordinal))
                .Select(line => items[line.Split(' ')[^1]]).ToList();

            // When nothing new has come up, a click was lost: all are made again.
            foreach (var (from, to) in listed.Skip(tried == listed.Count ? 0 : tried))
            {
                real.Drag(from, to ?? from);
            }

            tried = listed.Count;
        });
    }
}
