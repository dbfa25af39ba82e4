using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>Lies over a tile, and keeps it from moving.</summary>
public abstract class LockTile : Component
{
    internal Image lockRenderer = null!;

    public BoardTile BoardTile { get; set; } = null!;

    public virtual void CheckForAdjacentMatchUnlock(IEnumerable<BoardTile> matches)
    {
    }

    /// <summary>Plays the lock out, which ends in <see cref="OnClear"/>.</summary>
    public abstract void Unlock();

    public void OnClear() => Node.Destroy();
}

/// <summary>A barrier: it goes only when its own tile is cleared.</summary>
public sealed class FrozenLockTile(Animator anim, SpriteList spriteList) : LockTile
{
    public override void Unlock() => anim.Play("unlock");

    protected override void OnCreated() => lockRenderer.Sprite = spriteList.GetRandomSprite();
}

/// <summary>An oil slick: a match beside it is enough.</summary>
public sealed class BubbleLockTile(float fadeOutDuration) : LockTile
{
    public override void CheckForAdjacentMatchUnlock(IEnumerable<BoardTile> matches)
    {
        if (matches.Any(BoardTile.GetIsAdjacent))
        {
            BoardTile.Unlock();
        }
    }

    public override void Unlock() => lockRenderer.FadeTo(0, fadeOutDuration).OnComplete(OnClear);
}
