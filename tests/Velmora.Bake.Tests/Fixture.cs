using Velmora.Bake.Art;

namespace Velmora.Bake.Tests;

/// <summary>A repository of its own in a temporary folder, with the content that a test writes into it.</summary>
public sealed class Fixture : IDisposable
{
    // A kit of a few props, standing in for the real one.
    private const string KitFile = """
        <kit>
          <let ink="#203040"/>
          <define name="dot" r="4" fill="{ink}"><circle r="{r}" fill="{fill}"/></define>
          <define name="frame" w="10"><rect id="{uid}" width="{w}" height="2"/><content/></define>
          <define name="ball"><circle r="50" fill="#c03020"/></define>
          <define name="box"><rect x="-60" y="-60" width="120" height="120" fill="#3080c0"/></define>
        </kit>
        """;

    public Fixture()
    {
        Root = Directory.CreateTempSubdirectory("bake-").FullName;
        Workspace = new Workspace(Root);
        Write("kit/fixture.svg", KitFile);

        // The packages count as fetched, so that the bake asks nothing of the network.
        Write("package-lock.json", "{}");
        Write("node_modules/.fetched", Oven.Hash("{}"));
    }

    public string Root { get; }
    public Workspace Workspace { get; }

    public Kit Kit() => new(Workspace);

    /// <summary>Writes a file under content/, and gives its full path.</summary>
    public string Write(string path, string text)
    {
        var file = Path.Combine(Workspace.Content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
