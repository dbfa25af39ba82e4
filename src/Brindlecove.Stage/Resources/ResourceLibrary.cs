using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Brindlecove.Stage.Resources;

/// <summary>
/// Loads sprites, sounds, fonts, texts and assets by path. A path has no file ending, and any dots in it are part of the
/// name. What is missing, of another type or outside the resource folder gives none; what is damaged is also logged.
/// </summary>
public sealed class ResourceLibrary(string folder, Journal journal)
{
    private readonly Dictionary<(Type, string), object?> cache = [];
    private readonly List<Texture> textures = [];
    private readonly List<Texture> made = [];
    private readonly Lock madeGate = new();

    /// <summary>The memory that decoded pictures hold.</summary>
    public long PictureBytes => textures.Sum(texture => texture.DecodedBytes);

    /// <summary>How many pictures are decoded.</summary>
    public int PictureCount => textures.Count(texture => texture.IsDecoded);

    /// <summary>A second folder that is searched first.</summary>
    public string? Overlay { get; set; }

    /// <summary>Folders that are searched after <see cref="Overlay"/> and before the resource folder, in their order.</summary>
    public List<string> AddedFolders { get; } = [];

    /// <summary>
    /// Builds the readers of every asset class among these types, those named first first. It may run on any thread, and
    /// spares the first file of each class most of its cost.
    /// </summary>
    public static void Prepare(params IEnumerable<Type> types) =>
        AssetJson.Prepare(types.Where(type => type.IsAssignableTo(typeof(Asset)) && !type.IsAbstract));

    /// <summary>The one shared object at a path.</summary>
    public T? Load<T>(string? path)
        where T : class
    {
        if (path is null)
        {
            return null;
        }

        if (!cache.TryGetValue((typeof(T), path), out var resource))
        {
            cache[(typeof(T), path)] = resource = LoadCopy<T>(path);
        }

        return (T?)resource;
    }

    /// <summary>For what the game cannot do without.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Lets go of the shared object at a path; the next load reads it anew.</summary>
    public void Unload<T>(string path)
        where T : class => cache.Remove((typeof(T), path));

    /// <summary>Gives the resource on the next frame.</summary>
    public async Task<T?> LoadAsync<T>(string? path)
        where T : class
    {
        await Wait.NextFrame;
        return Load<T>(path);
    }

    /// <summary>A new object of the caller's own, which it may change.</summary>
    public T? LoadCopy<T>(string path)
        where T : class
    {
        try
        {
            return (T?)Read(typeof(T), path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is InvalidDataException)
        {
            journal.Error($"The resource '{path}' is damaged: {exception.Message}");
            return null;
        }
    }

    /// <summary>The paths of the resources directly in a folder, in ordinal order.</summary>
    public IReadOnlyList<string> List(string path) =>
    [
        .. Candidates(path).Where(Directory.Exists).SelectMany(Directory.GetFiles)
            .Select(file => $"{path}/{Path.GetFileNameWithoutExtension(file)}").Distinct().Order(StringComparer.Ordinal),
    ];

    /// <summary>Sprites stay valid: a released picture is decoded again when it is next drawn.</summary>
    internal void ReleasePicturesExcept(HashSet<Texture> inUse)
    {
        foreach (var texture in textures.Where(texture => !inUse.Contains(texture)))
        {
            texture.Release();
        }

        textures.RemoveAll(texture => texture.IsDerived && !inUse.Contains(texture));
    }

    /// <summary>Safe on any thread.</summary>
    internal void Made(Texture derived)
    {
        lock (madeGate)
        {
            made.Add(derived);
        }
    }

    /// <summary>
    /// Frees the sources of the pictures made since the last call, but for those that are shown themselves. What only goes into
    /// pictures made of others, such as the masks that cut a jigsaw, need not stay; it is decoded again if another needs it.
    /// </summary>
    /// <param name="shown">The pictures of the frame, asked for only when some have been made.</param>
    internal void FreeSourcesOfMade(Func<HashSet<Texture>> shown)
    {
        lock (madeGate)
        {
            if (made.Count == 0)
            {
                return;
            }

            var keep = shown();
            foreach (var source in made.SelectMany(derived => derived.Sources))
            {
                if (!keep.Contains(source))
                {
                    source.Release();
                }
            }

            made.Clear();
        }
    }

    internal Texture Track(Texture texture)
    {
        textures.Add(texture);
        return texture;
    }

    private object? Read(Type type, string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        string? file;
        if (type == typeof(string))
        {
            return TryFind(path, out file, ".txt", ".json", ".csv") ? File.ReadAllText(file) : null;
        }

        if (type == typeof(Sprite))
        {
            return TryFind(path, out file, ".webp")
                ? new Sprite(name, Track(Texture.FromFile(file))) { Border = ReadBorder(path) }
                : null;
        }

        if (type == typeof(AudioClip))
        {
            return TryFind(path, out file, PackedSound.Ending) ? new AudioClip(name, file) : null;
        }

        if (type == typeof(Font))
        {
            return TryFind(path, out file, ".ttf")
                ? Font.FromFiles(file, TryFind(path + "-bold", out var bold, ".ttf") ? bold : null)
                : null;
        }

        var asset = type.IsAssignableTo(typeof(Asset)) && TryFind(path, out file, ".json")
            ? AssetJson.Read(File.ReadAllText(file), type, this)
            : null;
        asset?.Name = name;
        return asset;
    }

    private Insets ReadBorder(string path) =>
        TryFind(path, out var file, ".slice")
            && JsonSerializer.Deserialize<float[]>(File.ReadAllText(file)) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;

    private bool TryFind(string path, [NotNullWhen(true)] out string? file, params string[] endings)
    {
        file = Candidates(path).SelectMany(stem => endings.Select(ending => stem + ending)).FirstOrDefault(File.Exists);
        return file is not null;
    }

    private IEnumerable<string> Candidates(string path)
    {
        var staysInside = path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(part => part.Trim('.', ' ').Length > 0);
        return staysInside
            ? new[] { Overlay }.Concat(AddedFolders).Append(folder).OfType<string>().Select(root => Path.Combine(root, path))
            : [];
    }
}
