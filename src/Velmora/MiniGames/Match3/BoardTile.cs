namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>One piece on the board. Its "clear" animation calls <see cref="OnClearingEvent"/>, and then <see cref="OnCleared"/>.</summary>
public sealed class BoardTile : Component, IPressHandler, IHoverHandler
{
    internal Animator anim = null!;
    internal Image tilePicture = null!;
    internal Image glowPicture = null!;
    internal DirectionalBomb arrows = null!;

    /// <summary>What marks the tile as a bomb, and as a shock.</summary>
    internal Node bombLook = null!;

    internal Node shockLook = null!;
    internal float shineDuration;
    internal Vector2 landPunch;
    internal float landDuration;

    private Routine? clearRoutine;
    private Tween? moveTweener;
    private Tween? fadeTweener;
    private Tween? shine;
    private Tween? landing;

    /// <summary>True for a press on the tile, false for its release.</summary>
    public event Action<BoardTile, bool>? SelectedEvent;

    public event Action<BoardTile>? OverEvent;

    /// <summary>The tile breaks.</summary>
    public event Action<BoardTile>? ClearingEvent;

    /// <summary>The tile has gone.</summary>
    public event Action<BoardTile>? ClearedEvent;

    public event Action<BoardTile, LockTile>? UnlockedEvent;

    /// <summary>The name of its type.</summary>
    public string Id { get; private set; } = "";

    public int Row { get; set; }
    public int Col { get; set; }
    public Func<bool>? IsInteractableFunc { get; set; }

    /// <summary>The power-up that it carries.</summary>
    public MatchType MatchType { get; set; }

    public bool IsPowerUpSpent { get; set; }

    /// <summary>The type that this shock will clear; with none it clears only itself.</summary>
    public string? ShockType { get; set; }

    /// <summary>This bomb will clear the wider area.</summary>
    public bool IsBlastWave { get; set; }

    public LockTile? LockTile { get; set; }

    /// <summary>From the start of a swap until it has matched or been taken back.</summary>
    public bool IsSwapping { get; set; }

    public bool IsClearing { get; private set; }
    public float ClearingDelay { get; private set; }
    public MatchType ClearingMatchType { get; private set; }

    public bool IsMoving => moveTweener is { IsActive: true };
    public bool IsPowerUp => MatchType.GetIsPowerUp();
    public bool IsLocked => LockTile is not null;

    /// <summary>It may fall.</summary>
    public bool IsFree => !IsLocked && !IsSwapping;

    /// <summary>It is at rest.</summary>
    public bool IsClearable => !IsMoving && !IsClearing && !IsSwapping;

    public void Init(TileTypeInfo info) => (Id, tilePicture.Sprite, glowPicture.Sprite) = (info.Name, info.BaseSprite, info.GlowSprite);

    /// <summary>True for a tile of the same type on the same cell.</summary>
    public bool Equals(BoardTile? tile) => tile is not null && (tile.Row, tile.Col, tile.Id) == (Row, Col, Id);

    public bool GetIsAdjacent(BoardTile other) => Math.Abs(Row - other.Row) + Math.Abs(Col - other.Col) == 1;

    /// <summary>After the delay the tile goes, or its lock in its place. The first call wins.</summary>
    public void ClearTile(MatchType clearingMatchType, float delay)
    {
        if (!IsClearing)
        {
            (IsClearing, ClearingMatchType, ClearingDelay) = (true, clearingMatchType, delay);
            clearRoutine = StartRoutine(Clear());
        }
    }

    public void UnclearTile()
    {
        (IsClearing, ClearingMatchType) = (false, MatchType.None);
        clearRoutine?.Stop();
    }

    /// <summary>Takes the lock off. A clear that is waiting goes on, and then takes the tile too.</summary>
    public void Unlock()
    {
        if (LockTile is { } lockTile)
        {
            UnlockedEvent?.Invoke(this, lockTile);
            lockTile.Unlock();
            LockTile = null;
        }
    }

    public void OnClearingEvent() => ClearingEvent?.Invoke(this);

    public void OnCleared() => ClearedEvent?.Invoke(this);

    public void SetPowerUp(MatchType matchType, Match3Layout layout)
    {
        MatchType = matchType;
        arrows.Setup(layout, matchType, Row, Col);
        (bombLook.IsActive, shockLook.IsActive) = (matchType == MatchType.MatchBomb, matchType == MatchType.MatchShock);
        glowPicture.Node.IsActive = IsPowerUp;
        if (IsPowerUp)
        {
            anim.Play(bombLook.IsActive ? "bomb_appear" : shockLook.IsActive ? "shock_appear" : "powerup_appear");
        }
    }

    /// <summary>
    /// Moves over the tiles that stand still, and over moving ones of a lower lift. A move that is cut short by another never
    /// calls back.
    /// </summary>
    public void Move(Vector2 position, float time, Action? onComplete, Ease easing, int lift = 1)
    {
        moveTweener?.Kill();
        Node.Depth = -lift;
        moveTweener = Node.MoveLocalTo(position, time).SetEase(easing).OnComplete(() =>
        {
            Node.LocalPosition = position;
            onComplete?.Invoke();
            Node.Depth = 0;
        });
    }

    /// <summary>The little squash at the end of a fall.</summary>
    public void Land()
    {
        landing?.Complete();
        landing = tilePicture.Node.PunchScale(landPunch, landDuration);
    }

    public void FadeIn(float t) => Fade(0, 1, t);

    public void FadeOut(float t) => Fade(1, 0, t);

    public void OnPause(bool isPaused) => anim.Speed = isPaused ? 0 : 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsClearable)
        {
            SelectedEvent?.Invoke(this, true);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => SelectedEvent?.Invoke(this, false);

    public void OnPointerOver(PointerEvent pointer)
    {
        if (IsClearable)
        {
            OverEvent?.Invoke(this);
        }
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!Engine.Host.Device.IsMobile && IsFree && IsInteractableFunc?.Invoke() != false)
        {
            shine = Tween.Value(this, 0, 2, shineDuration, at => tilePicture.ShinePosition = at).SetLoops(Tween.Forever);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        shine?.Kill();
        tilePicture.ShinePosition = 0;
    }

    private void Fade(float from, float to, float t)
    {
        fadeTweener?.Kill();
        fadeTweener = Node.Require<CanvasGroup>().FadeTo(to, t).From(from);
    }

    private IEnumerator<Wait> Clear()
    {
        yield return Wait.Seconds(ClearingDelay);
        if (IsLocked)
        {
            IsClearing = false;
            Unlock();
        }
        else
        {
            anim.Play("clear");
        }
    }
}
