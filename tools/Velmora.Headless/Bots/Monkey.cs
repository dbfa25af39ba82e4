using Brindlecove.GameKit.Collections;

namespace Velmora.Headless.Bots;

/// <summary>A player with no plan and no patience. Now and then it makes a right move, so that it also gets to wins and results.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    // The controls that lead towards the main menu, the surest first.
    private static readonly string[] WaysOut =
        ["main menu", "map", "leave", "yes", "ok", "continue", "apply", "done", "back", "menu", "close", "cancel"];
    private static readonly string[] Words = ["Ann", "<b>", "{0}", "../..", "Zoë 🙂", " ", "WWWWWWWWWWWWWWWWWWWWWWWW", "\"\\"];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Random random = new(seed);
    private double played;

    private InputState Input => game.Engine.Input;

    private (int Weight, Action Act)[] Antics =>
    [
        (24, () => game.ClickAt(SomeControl())),
        (10, () => game.ClickAt(Anywhere())),
        (2, () => game.ClickAt(Anywhere(), random.Next(2) == 0 ? PointerButton.Right : PointerButton.Middle)),
        (6, DoubleClick),
        (10, () => game.Drag(SomeControl(), SomeControl(), random.Next(1, 12))),
        (3, () => game.MouseDown(SomeControl()).MoveTo(Anywhere())),
        (5, Touch),
        (2, () => Input.QueueWheel(new Vector2(0, random.Next(-3, 4)))),
        (3, () => game.Press(Key.Escape)),
        (3, () => game.Press(Pick(Keys))),
        (2, () => game.Type(Pick(Words))),
        (2, LoseFocus),
        (2, () => game.Step(frameTime: random.NextSingle() * 3)),
        (26, PlayProperly),
    ];

    /// <summary>Fools about for so much game time.</summary>
    public void Play(double seconds)
    {
        var bag = Antics.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight)).ToArray();
        while (played < seconds)
        {
            var start = game.Engine.Clock.Now;
            Pick(bag)();
            game.Step(random.Next(4) == 0 ? random.Next(90) : random.Next(6));
            played += game.Engine.Clock.Now - start;
            if (game.Host.HasQuit || random.Next(1500) == 0)
            {
                Restart();
            }
        }
    }

    /// <summary>Leaves by the controls that the screens offer, and fails when they do not lead to the main menu.</summary>
    public void FindMainMenu()
    {
        game.MouseUp();
        for (var tries = 0; !game.IsAt<Views.MainMenu>(); tries++)
        {
            if (tries == 600)
            {
                var scenes = string.Join(", ", game.Engine.Scenes.All.Select(scene => scene.Name));
                throw new DriverException($"The main menu cannot be reached from {scenes}, under '{game.Dialog}'.");
            }

            if (random.Next(5) > 0 && WaysOut.Select(game.Clickable).FirstOrDefault(node => node is not null) is { } way)
            {
                game.ClickAt(Driver.PlaceOf(way));
            }
            else if (random.Next(2) == 0)
            {
                game.Press(Key.Escape);
            }
            else
            {
                game.Type("A").ClickAt(SomeControl());
            }

            game.Run(0.7f);
            if (game.Host.HasQuit)
            {
                Restart();
            }
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    // The bottom left corner opens the developer console, which is no part of playing.
    private Vector2 Anywhere() => new(random.Next(40, game.Host.Width), random.Next(game.Host.Height));

    private Vector2 SomeControl()
    {
        var controls = game.Engine.Root.Tree().FindAll(node =>
            node.IsActiveInHierarchy && node.Name != "console corner"
                && (node.Get<IClickHandler>() is not null || node.Get<Collider>() is not null));
        return controls.Shuffle(random).Take(40).FirstOrDefault(game.CanClick) is { } control ? Driver.PlaceOf(control) : Anywhere();
    }

    private void DoubleClick()
    {
        var place = SomeControl();
        game.ClickAt(place).Step(random.Next(8)).ClickAt(random.Next(2) == 0 ? place : SomeControl());
    }

    private void Touch()
    {
        var fingers = Enumerable.Range(0, random.Next(1, 4)).Select(id => (Id: id, From: SomeControl(), To: Anywhere())).ToList();
        fingers.ForEach(finger => Input.QueueFinger(finger.Id, finger.From, isDown: true));
        var reach = random.Next(7);
        for (var i = 1; i <= reach; i++)
        {
            game.Step();
            fingers.ForEach(finger => Input.QueueFingerMove(finger.Id, Vector2.Lerp(finger.From, finger.To, i / 6f)));
        }

        fingers.ForEach(finger => Input.QueueFinger(finger.Id, Vector2.Lerp(finger.From, finger.To, reach / 6f), isDown: false));
        game.Step(2);
    }

    private void LoseFocus()
    {
        game.Engine.SetFocus(false);
        game.Step(random.Next(30)).Engine.SetFocus(true);
    }

    private void PlayProperly()
    {
        game.MouseUp();
        for (var moves = random.Next(8) == 0 ? 60 : 2; moves > 0 && game.Dialog is null; moves--)
        {
            if (game.Find<Controllers.MiniGameBase>() is { IsPlaying: true })
            {
                MiniGameBot.For(game.GameManager.CurrentGameMode!.Name).Move(game);
            }
            else if (game.Find<Controllers.Scene>() is { IsPaused: false, ActiveItems: [_, ..] items })
            {
                LevelBot.Find(game, Pick(items));
            }
            else
            {
                return;
            }

            game.Step(random.Next(20));
        }
    }

    private void Restart()
    {
        game.Host.HasQuit = false;
        game.Restart();
    }
}
