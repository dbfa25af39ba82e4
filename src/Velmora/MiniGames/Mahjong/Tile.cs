namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>One tile on the table. It takes taps while the view around it does.</summary>
public sealed class Tile : Component, IPressHandler
{
    /// <summary>The parent of the pictures, which shakes without disturbing the tile's own moves.</summary>
    internal Node body = null!;

    internal Image blank = null!;
    internal Image face = null!;
    internal Image highlight = null!;

    /// <summary>Darkens a tile that is not free.</summary>
    internal Graphic shade = null!;

    internal Image shadow = null!;
    internal Node hintGlow = null!;
    internal float shadeDurationIn;
    internal float shadeDurationOut;
    internal float lightDuration;
    internal float matchFadeOutDuration;
    internal float punchScaleDuration;
    internal Vector2 punchScale;
    internal Vector2 shakeStrength;
    internal Func<Component> particleTemplate = null!;

    private const float HighlightDuration = 0.2f;
    private const float ShakeDuration = 1;
    private const int ParticleOrder = 90_000;

    private Tween? shake;
    private Tween? light;

    /// <summary>Raised after a tap has changed the selection.</summary>
    public event Action<Tile>? SelectedEvent;

    /// <summary>Its place in the layout's list.</summary>
    public int Index { get; set; }

    public TilePosition Position { get; set; }

    /// <summary>Its home on the board.</summary>
    public Vector2 GridPosition { get; set; }

    /// <summary>What the deal has given it, which it shows from <see cref="UpdateTileFace"/> on.</summary>
    public TileSetInfo Info { get; set; } = null!;

    public bool IsFree { get; private set; }
    public bool IsSelected { get; private set; }

    public bool GetIsMatch(Tile other) => Info.TileSet.GetIsMatch(this, other);

    public void ShowShadow(bool isShown) => shadow.Node.IsActive = isShown;

    /// <summary>Shows the face of its value, when its set has one, and takes the name of its set and value.</summary>
    public void UpdateTileFace()
    {
        if (Info.TileSet.GetTileInfoForValue(Info.Face.Value) is { } found)
        {
            face.Sprite = found.Sprite;
        }

        Node.Name = $"{Index}:{Info.TileSet.Name}-{Info.Face.Value}";
    }

    public override string ToString() =>
        $"{Info?.TileSet.Name}:{Info?.Face.Value} r{Position.Row} c{Position.Col} l{Position.Layer}";

    public void ShowEmpty() => face.Alpha = 0;

    public Tween FadeIn(float duration) => face.FadeTo(1, duration).From(0);

    public void SetIsSelected(bool isSelected)
    {
        IsSelected = isSelected;
        Fade(highlight, isSelected, HighlightDuration);
    }

    public void SetIsFree(bool isFree)
    {
        IsFree = isFree;
        Fade(shade, !isFree, isFree ? shadeDurationOut : shadeDurationIn);
    }

    public void EnableHint(bool isEnabled)
    {
        light?.Kill();
        (hintGlow.IsActive, blank.ShinePosition, face.ShinePosition) = (isEnabled, 0, 0);
        if (isEnabled)
        {
            light = Tween.Value(this, 0, 1, lightDuration, at => blank.ShinePosition = face.ShinePosition = at)
                .SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        }
    }

    /// <summary>Plays the tile out. From now on taps go through it.</summary>
    public void OnMatched()
    {
        Node.Require<Collider>().Enabled = false;
        highlight.Enabled = shade.Enabled = false;
        var effect = Node.Parent!.Spawn(particleTemplate).Node;
        (effect.LocalPosition, effect.SortingOrder) = (Node.LocalPosition, ParticleOrder);
        NewSequence()
            .Append(Node.PunchScale(punchScale, punchScaleDuration))
            .Append(blank.FadeTo(0, matchFadeOutDuration))
            .Join(face.FadeTo(0, matchFadeOutDuration))
            .Join(shadow.FadeTo(0, matchFadeOutDuration))
            .OnComplete(Node.Destroy);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!CanvasGroup.AllowInteraction(Node))
        {
            return;
        }

        if (IsFree)
        {
            SetIsSelected(!IsSelected);
            SelectedEvent?.Invoke(this);
        }
        else if (shake is not { IsActive: true })
        {
            shake = body.Shake(shakeStrength, ShakeDuration, swings: 5);
        }
    }

    private static void Fade(Graphic graphic, bool isShown, float duration)
    {
        var alpha = isShown ? 1 : 0;
        graphic.KillTweens();
        if (graphic.Alpha != alpha)
        {
            graphic.FadeTo(alpha, duration);
        }
    }
}
