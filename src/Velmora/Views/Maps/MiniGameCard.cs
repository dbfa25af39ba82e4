namespace Brindlecove.Velmora.Views;

/// <summary>A bonus level's card.</summary>
public sealed class MiniGameCard : MapCard
{
    internal Label gameModeName = null!;

    /// <summary>The level's layout, which is also the key under which it counts as played.</summary>
    public string ResourcePath { get; private set; } = "";

    public void Setup(string id, string textId, string path, Sprite? thumb) =>
        (Node.Name, gameModeName.Term, ResourcePath, thumbnail.Sprite) = (id, textId, path, thumb);
}
