using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>A barrier: it goes only when its own tile is cleared.</summary>
public sealed class FrozenLockTile(Animator anim, SpriteList spriteList) : LockTile
{
    public override void Unlock() => anim.Play("unlock");

    protected override void OnCreated() => lockRenderer.Sprite = spriteList.GetRandomSprite();
}
