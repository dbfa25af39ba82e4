namespace Brindlecove.Stage.Drawing;

/// <summary>A sprite in the world, at its own size and centred on its node.</summary>
public sealed class WorldSprite : SpriteGraphic
{
    public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, (Shown?.Size ?? Vector2.Zero) / Sprite.PixelsPerUnit);

    internal override void Draw(Painter painter)
    {
        if (Shown is { } sprite)
        {
            DrawSprite(painter, sprite, sprite.Source, LocalBounds);
        }
    }
}
