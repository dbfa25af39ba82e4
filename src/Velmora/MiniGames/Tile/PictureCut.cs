namespace Brindlecove.Velmora.MiniGames.Tile;

public static class PictureCut
{
    /// <summary>A part of a location's picture, measured from its lower left as if it were as wide as the reference screen.</summary>
    public static Sprite PieceAt(this Sprite picture, Vector2 center, Vector2 size) => picture.Cut(picture.PieceRect(center, size));

    /// <summary>The same part in the picture's own pixels.</summary>
    public static Rect PieceRect(this Sprite picture, Vector2 center, Vector2 size) =>
        Rect.FromCenter(center * picture.PieceScale(), size * picture.PieceScale());

    public static float PieceScale(this Sprite picture) => picture.Size.X / Canvas.ReferenceSize.X;
}
