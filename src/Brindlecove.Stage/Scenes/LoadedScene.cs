namespace Brindlecove.Stage.Scenes;

/// <summary>A loaded scene: a named branch of the tree that comes and goes as a whole.</summary>
public sealed class LoadedScene(string name, Node root)
{
    public string Name => name;
    public Node Root => root;
    public string Path => $"scenes/{name}";
}
