namespace Brindlecove.GameKit.Collections;

/// <summary>Interchangeable looks of one thing; at least one.</summary>
public sealed class SpriteList(params IReadOnlyList<Sprite> sprites)
{
    public Sprite GetRandomSprite() => sprites[Engine.Current.Random.Next(sprites.Count)];
}
