namespace Brindlecove.Velmora.Game;

/// <summary>A location's picture as the content build describes it, in world units around the picture's middle.</summary>
public sealed class ScenePicture : Asset
{
    public const string Folder = "Scenes";

    public static Vector2 Size => new(25.6f, 16);

    /// <summary>Whole without any of the items.</summary>
    public required Sprite Backdrop { get; init; }

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<ItemInfo> Items { get; init; } = [];

    public IReadOnlyList<SetInfo> Sets { get; init; } = [];

    public static ScenePicture? Load(string? sceneName) => Engine.Current.Resources.Load<ScenePicture>($"{Folder}/{sceneName}");

    public sealed record SetInfo(string Id, IReadOnlyList<string> Items, bool IsInteractive);

    public sealed class ItemInfo
    {
        /// <summary>How much larger <see cref="Silhouette"/> is than the object in the picture.</summary>
        public const float SilhouetteZoom = 2;

        public required string Name { get; init; }
        public ItemKind Kind { get; init; }

        /// <summary>As it lies in the picture: lit, with its shadow, and cut where scenery covers it.</summary>
        public required Sprite Sprite { get; init; }

        /// <summary>The whole object in its own colours, without a margin.</summary>
        public required Sprite Silhouette { get; init; }

        /// <summary>The longer side of the object in the picture.</summary>
        public float Pixels => MathF.Max(Silhouette.Size.X, Silhouette.Size.Y) / SilhouetteZoom;

        public Vector2 Position { get; init; }

        /// <summary>The area that takes a tap, around the position.</summary>
        public IReadOnlyList<Vector2> Outline { get; init; } = [];

        /// <summary>A point of its visible part, from the position.</summary>
        public Vector2 TapPoint { get; init; }

        public float VisibleShare { get; init; }
        public bool IsBoxOnly { get; init; }
        public bool IsNotSilhouette { get; init; }
        public string? EndItemId { get; init; }
    }
}
