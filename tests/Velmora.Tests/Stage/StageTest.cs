namespace Velmora.Tests.Stage;

/// <summary>An engine without the game, and a list of what has happened in it.</summary>
public abstract class StageTest : IDisposable
{
    protected Driver Stage { get; } = new();
    protected List<string> Calls { get; } = [];
    protected Engine Engine => Stage.Engine;
    protected Node Root => Stage.Engine.Persistent;

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What has happened since the last look.</summary>
    protected string Take()
    {
        var calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    protected Action Note(string call) => () => Calls.Add(call);

    protected Node Canvas() => Root.AddChild("canvas").Add(new Canvas()).Node;
}
