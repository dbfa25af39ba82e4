namespace Brindlecove.Velmora.MiniGames.Tile;

public static class PictureCut
{
    /// <summary>A part of a location's picture, measured from its lower left as if it were as wide as the reference screen.</summary>
    public static Sprite PieceAt(this Sprite picture, Vector2 center, Vector2 size)
    {
        var scale = picture.Size.X / Canvas.ReferenceSize.X;
        return picture.Cut(Rect.FromCenter(center * scale, size * scale));
    }
}
