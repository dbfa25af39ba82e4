namespace Brindlecove.Velmora.MiniGames.Match3;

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
