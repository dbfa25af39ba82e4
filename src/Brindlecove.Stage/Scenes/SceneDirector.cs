namespace Brindlecove.Stage.Scenes;

/// <summary>Loads and unloads scenes by name. Both take at least a frame, so a scene may ask for its own unloading.</summary>
public sealed class SceneDirector(Engine engine)
{
    private readonly List<LoadedScene> scenes = [];

    /// <summary>The pictures of scenes that are to come, kept decoded until each has been loaded.</summary>
    private readonly Dictionary<string, HashSet<Texture>> prepared = [];

    public event Action<LoadedScene, LoadSceneMode>? Loaded;

    public event Action<LoadedScene>? Unloaded;

    /// <summary>The previous and the new active scene. For a loaded scene this comes before its start callbacks.</summary>
    public event Action<LoadedScene?, LoadedScene?>? ActiveChanged;

    /// <summary>Finds the template that fills the root of the scene of a given name, or none.</summary>
    public Func<string, Action<Node>?> Catalogue { get; set; } = _ => null;

    public IReadOnlyList<LoadedScene> All => scenes;

    public LoadedScene? Active { get; private set; }

    public bool IsLoaded(string name) => Find(name) is not null;

    public LoadedScene? Find(string name) => scenes.Find(scene => scene.Name == name);

    public void SetActive(LoadedScene? scene)
    {
        if (scene != Active)
        {
            var previous = Active;
            Active = scene;
            ActiveChanged?.Invoke(previous, scene);
        }
    }

    /// <summary>
    /// Decodes in the background the pictures that a scene will show when it comes, and keeps them until it has been loaded, so
    /// that its load need not wait for them. Where nothing is drawn there is nothing to decode.
    /// </summary>
    public void Prepare(string name)
    {
        if (!engine.Screen.IsDrawn || prepared.ContainsKey(name))
        {
            return;
        }

        // A copy of the scene that never comes to life says which pictures it shows.
        var template = Catalogue(name) ?? throw new InvalidOperationException($"There is no scene named '{name}'.");
        var copy = new Node(name);
        template(copy);
        var textures = TexturesIn(copy, isShownOnly: true);
        copy.DestroyNow();
        prepared[name] = textures;
        foreach (var texture in textures)
        {
            Task.Run(texture.Decode);
        }
    }

    /// <summary>Builds a scene, decodes its pictures in the background and brings it to life. Progress comes once a frame.</summary>
    public async Task LoadAsync(string name, LoadSceneMode mode, Action<float>? onProgress = null)
    {
        onProgress?.Invoke(0);

        // A host that rests while nothing changes is asked for the next frame at once, and for one when each picture is ready.
        engine.Host.Wake();
        await Wait.NextFrame;
        var template = Catalogue(name) ?? throw new InvalidOperationException($"There is no scene named '{name}'.");
        var scene = new LoadedScene(name, new Node(name));
        template(scene.Root);

        var decoding = engine.Screen.IsDrawn ? TexturesIn(scene.Root, isShownOnly: true).Select(texture => Task.Run(texture.Decode)).ToList() : [];
        decoding.ForEach(task => task.ContinueWith(_ => engine.Host.Wake(), TaskScheduler.Default));
        while (decoding.Count(task => task.IsCompleted) is var done && done < decoding.Count)
        {
            onProgress?.Invoke((float)done / decoding.Count);
            await Wait.NextFrame;
        }

        onProgress?.Invoke(1);
        var replaced = mode == LoadSceneMode.Single ? scenes.ToList() : [];
        replaced.ForEach(Remove);
        scenes.Add(scene);
        engine.Root.AddChild(scene.Root);
        prepared.Remove(name);
        Loaded?.Invoke(scene, mode);
        if (Active?.Root.IsDestroyed ?? true)
        {
            SetActive(scene);
        }

        if (replaced.Count > 0)
        {
            ReleaseUnusedPictures();
        }
    }

    /// <summary>Unloads the oldest scene of that name, if there still is one on the next frame, and frees its pictures.</summary>
    public async Task UnloadAsync(string name)
    {
        engine.Host.Wake();
        await Wait.NextFrame;
        if (Find(name) is { } scene)
        {
            Remove(scene);
            if (Active == scene)
            {
                SetActive(scenes.LastOrDefault());
            }

            ReleaseUnusedPictures();
        }
    }

    /// <param name="isShownOnly">
    /// Leaves out what is hidden, such as a picture that the scene's start may replace, which is decoded when it is first drawn.
    /// </param>
    private static HashSet<Texture> TexturesIn(Node root, bool isShownOnly = false) =>
        [.. root.GetInTree<Graphic>().Where(graphic => !isShownOnly || IsShownIn(graphic.Node, root)).Select(graphic => graphic.Texture).OfType<Texture>()];

    private static bool IsShownIn(Node node, Node root)
    {
        for (var at = node; at is not null && at != root; at = at.Parent)
        {
            if (!at.IsActive)
            {
                return false;
            }
        }

        return true;
    }

    private void Remove(LoadedScene scene)
    {
        scenes.Remove(scene);
        scene.Root.DestroyNow();
        Unloaded?.Invoke(scene);
    }

    private void ReleaseUnusedPictures() =>
        engine.Resources.ReleasePicturesExcept([.. TexturesIn(engine.Root), .. prepared.Values.SelectMany(textures => textures)]);
}
