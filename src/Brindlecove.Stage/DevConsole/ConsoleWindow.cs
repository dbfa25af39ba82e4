namespace Brindlecove.Stage.DevConsole;

/// <summary>
/// The developer console: a line to type commands in, and their answers above it. Its node is inactive while it is closed.
/// </summary>
public sealed class ConsoleWindow(TextField input, Label output, Button closeButton) : Component
{
    private const int KeptLines = 24;

    private readonly List<string> lines = [];

    public event Action? Activated;

    public event Action? Deactivated;

    public void Activate()
    {
        Node.IsActive = true;
        input.Activate();
        Activated?.Invoke();
    }

    public void Deactivate()
    {
        Node.IsActive = false;
        Deactivated?.Invoke();
    }

    protected internal override void OnCreated()
    {
        output.IsLiteral = true;
        input.Submitted.Add(line => RunAsync(line).Forget());
        closeButton.Clicked.Add(Deactivate);
        Node.IsActive = false;
    }

    private async Task RunAsync(string line)
    {
        input.Text = "";
        input.Activate();
        Print($"> {line}");
        Print(await Commands.RunAsync(line));
    }

    private void Print(string text)
    {
        lines.AddRange(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        lines.RemoveRange(0, Math.Max(0, lines.Count - KeptLines));
        output.Text = string.Join('\n', lines);
    }
}
