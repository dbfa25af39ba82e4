namespace Brindlecove.Velmora.Game;

/// <summary>The form of a hidden-object level's list.</summary>
public enum SceneMode
{
    None = 0,
    Word = 1,
    Scramble = 2,
    MissingLetters = 3,
    Silhouette = 4,
    AlphaSort = 5,
}
