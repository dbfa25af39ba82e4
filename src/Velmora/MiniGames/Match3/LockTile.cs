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
