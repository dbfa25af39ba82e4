namespace Brindlecove.Velmora.Game;

/// <summary>The pieces of the menu background as the content build describes them, in canvas units around the map's middle.</summary>
public sealed class StateMap : Asset
{
    public const string ResourcePath = "States/map";

    /// <summary>In the order in which they appear.</summary>
    public IReadOnlyList<Piece> Pieces { get; init; } = [];

    /// <param name="Code">The postal code, which is its label and names its pictures.</param>
    public sealed record Piece(string Name, string Code, Vector2 Position, Vector2 LabelPosition);
}
