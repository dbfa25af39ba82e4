using Brindlecove.Velmora.UI;

namespace Velmora.Headless;

/// <summary>
/// Steps an engine on a headless host and plays it through real input. Any error that the engine logs is thrown at the end of
/// that frame, unless it is expected. Files under "resources" in the host's home stand in for the baked ones.
/// </summary>
public class Driver : IDisposable
{
    public const float FrameTime = 1f / Clock.TargetFrameRate;

    private const int KeptLogLines = 5000;

    private readonly List<string> expectedErrors = [];

    // What the player typed may look like a hole of a template, and is then written as it stands.
    private readonly HashSet<string> typed = [];
    private string? unexpectedError;

    public Driver(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Engine = NewEngine();
    }

    /// <summary>Raised before each click, with its place.</summary>
    public event Action<Vector2>? Clicking;

    public event Action<string>? Typing;

    public HeadlessHost Host { get; }
    public Engine Engine { get; private set; }

    /// <summary>The latest lines, without their markup.</summary>
    public List<(LogType Type, string Text)> Log { get; } = [];

    public bool HasLogged(string part) => Log.Exists(line => line.Text.Contains(part, StringComparison.Ordinal));

    /// <summary>Lets errors that hold this text pass.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    public Driver Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(frameTime);
            if (unexpectedError is { } error)
            {
                unexpectedError = null;
                throw new DriverException($"The game logged an error: {error}");
            }
        }

        return this;
    }

    public Driver Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until something holds, which must be within a number of seconds of game time.</summary>
    public Driver Until(Func<bool> condition, float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Engine.Clock.Now + seconds; !condition(); Step())
        {
            if (Engine.Clock.Now > deadline)
            {
                throw new DriverException(
                    $"Not within {seconds} s: {what}. Scenes: {string.Join(", ", Engine.Scenes.All.Select(scene => scene.Name))}.");
            }
        }

        return this;
    }

    /// <summary>Steps until a task of the game has ended, and throws what it has thrown.</summary>
    public Driver Await(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return this;
    }

    /// <summary>The active components of a class, in tree order.</summary>
    public List<T> All<T>()
        where T : Component => [.. Engine.Root.GetInTree<T>().Where(component => component.Node.IsActiveInHierarchy)];

    public T? Find<T>()
        where T : Component => All<T>().LastOrDefault();

    public T Get<T>()
        where T : Component => Find<T>() ?? throw new DriverException($"There is no active {typeof(T).Name}.");

    /// <summary>The texts of the labels that are drawn.</summary>
    public List<string> Texts => [.. All<Label>().Where(IsSeen).Select(label => label.IsLiteral ? label.Text : Markup.Strip(label.Text))];

    /// <summary>What is wrong with the labels that are drawn: text that does not fit, or a parameter left unfilled.</summary>
    public IEnumerable<string> FindTextFaults() => All<Label>().Where(IsSeen)
        .Where(label => label.IsOverflowing || (!label.IsLiteral && System.Text.RegularExpressions.Regex.IsMatch(label.Text, @"\{\w+\}")))
        .Select(label => $"'{label.Text}' in {label.Node.Path}");

    /// <summary>The middle of a node on the screen.</summary>
    public static Vector2 PlaceOf(Node node) => node.ToScreen(node.Rect.Center);

    /// <summary>True when a click at the node's place would reach it, and nothing has switched it off.</summary>
    public bool CanClick(Node node) =>
        node.IsActiveInHierarchy
        && CanvasGroup.AllowInteraction(node)
        && new Rect(0, 0, Host.Width, Host.Height).Contains(PlaceOf(node))
        && Engine.Pointers.HitTest(PlaceOf(node)) is { } target
        && (target.IsWithin(node) || (node.Get<Label>() is not null
        && node.IsWithin(target.GetInParents<IClickHandler>() is Component control ? control.Node : target)))
        && (target.GetInParents<UIButtonBehaviour>()?.IsInteractable() ?? true);

    /// <summary>The node of that name, or else the label with that text, that can be clicked now.</summary>
    public Node? Clickable(string name)
    {
        var nodes = Engine.Root.Tree().FindAll(node => node.IsActiveInHierarchy);
        return nodes.FindLast(node => node.Name == name && CanClick(node))
            ?? nodes.FindLast(node => node.Get<Label>()?.Text == name && CanClick(node));
    }

    /// <summary>Waits until the named control can be clicked, as a player would, and clicks it.</summary>
    public Driver Click(string name) =>
        Until(() => Clickable(name) is not null, what: $"'{name}' can be clicked").ClickAt(PlaceOf(Clickable(name)!));

    public Driver Click(Node node) => Until(() => CanClick(node), what: $"{node.Path} can be clicked").ClickAt(PlaceOf(node));

    /// <summary>Clicks at once, whatever is there.</summary>
    public Driver ClickAt(Vector2 screen, PointerButton button = PointerButton.Left)
    {
        Clicking?.Invoke(screen);
        return MouseDown(screen, button).MouseUp(button);
    }

    public Driver MoveTo(Vector2 screen)
    {
        Engine.Input.QueueMouseMove(screen);
        return Step();
    }

    public Driver MouseDown(Vector2 screen, PointerButton button = PointerButton.Left)
    {
        Engine.Input.QueueMouseMove(screen);
        Engine.Input.QueueMouseButton(button, isDown: true);
        return Step();
    }

    public Driver MouseUp(PointerButton button = PointerButton.Left)
    {
        Engine.Input.QueueMouseButton(button, isDown: false);
        return Step();
    }

    public Driver Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        MouseDown(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        return MouseUp();
    }

    /// <summary>Taps a key.</summary>
    public Driver Press(Key key)
    {
        Engine.Input.QueueKey(key, isDown: true);
        Engine.Input.QueueKey(key, isDown: false);
        return Step(2);
    }

    public Driver Type(string text)
    {
        Typing?.Invoke(text);
        typed.Add(text);
        Engine.Input.QueueText(text);
        return Step();
    }

    public void Photograph(string file) => Engine.Renderer.SavePicture(file);

    public void Dispose()
    {
        Engine.Dispose();
        if (Directory.Exists(Host.Home))
        {
            Directory.Delete(Host.Home, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the engine as a killed process would, without a last save, and makes a new one on the same files.</summary>
    protected void ReplaceEngine()
    {
        Engine.Dispose();
        Host.RandomSeed++;
        Engine = NewEngine();
    }

    private static bool IsSeen(Label label)
    {
        for (var node = label.Node; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Alpha: <= 0 } || node.Scale.X == 0)
            {
                return false;
            }
        }

        return label is { Enabled: true, Alpha: > 0, Text.Length: > 0 };
    }

    private Engine NewEngine()
    {
        var journal = new Journal();
        journal.Written += Record;
        var engine = new Engine(Host, journal);
        engine.Resources.Overlay = Path.Combine(Host.Home, "resources");
        return engine;
    }

    private void Record(LogType type, string text)
    {
        if (Log.Count == 2 * KeptLogLines)
        {
            Log.RemoveRange(0, KeptLogLines);
        }

        Log.Add((type, Markup.Strip(text)));
        if (type is not (LogType.Log or LogType.Warning) && !expectedErrors.Exists(part => text.Contains(part, StringComparison.Ordinal)))
        {
            unexpectedError ??= text;
        }

        // A line that shows a template's hole has lost the value that it was written for.
        if (LogHoles.Find(text) is { } hole && !typed.Any(input => input.Contains(hole, StringComparison.Ordinal)))
        {
            unexpectedError ??= $"a template's hole {hole} is unfilled in: {text}";
        }
    }
}
