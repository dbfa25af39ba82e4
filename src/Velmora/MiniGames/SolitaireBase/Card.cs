using Brindlecove.Velmora.Audio;

namespace Brindlecove.Velmora.MiniGames.SolitaireBase;

/// <summary>A card on the table. It can flip and fly at the same time, so each kind of motion has a tween of its own.</summary>
public sealed class Card : Component, ICard, ICardBase, IPressHandler, IHoverHandler
{
    internal Node shadow = null!;
    internal Image rank = null!;
    internal Image suit = null!;
    internal Image back = null!;
    internal Node hint = null!;

    /// <summary>Half the hint's pulse.</summary>
    internal float hintDuration = 0.5f;
    internal Node selected = null!;
    internal Node highlight = null!;
    internal float shakeDuration;
    internal Vector2 shakeStrength;
    internal int vibrato;

    private const float FullTurn = 360;

    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    private Action<Card>? onSelected;
    private Tween? flipSequence;
    private Tween? moveSequence;
    private Tween? shakeTween;
    private Tween? hintTween;

    public DeckInfo Face { get; private set; } = new(CardSuits.Any, CardRank.Any);
    public CardRank Rank => Face.Rank;
    public CardSuits Suit => Face.Suit;
    public CardTypes CardType => Face.CardType;
    public bool IsJoker => Face.IsJoker;
    public int DrawOrder { get; private set; }

    /// <summary>The side that shows, or that the card is turning to.</summary>
    public bool IsFaceUp { get; private set; }

    public bool IsLocked { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Free for the tools that walk the tableau; play never reads it.</summary>
    public bool IsVisited { get; set; }

    /// <summary>Its place in the overlap graph, while it belongs to a tableau.</summary>
    public GraphNode? GraphNode { get; set; }

    /// <summary>Lights up under the pointer.</summary>
    public bool HasHighlight { get; set; }

    /// <summary>The container that it was dealt into.</summary>
    public CardHierarchyBase? Origin { get; set; }

    public UndoRecord UndoRecord { get; private set; }
    public bool IsSelected => selected.IsActive;
    public bool IsHint => hint.IsActive;
    public bool IsMoving => moveSequence is { IsPlaying: true };

    public bool IsInteractable
    {
        get => Node.Require<Collider>().Enabled;
        set => Node.Require<Collider>().Enabled = value;
    }

    private bool IsAtRest => !IsPaused && !IsLocked && !IsMoving && flipSequence is not { IsPlaying: true };

    public void Setup(Sprite? backSprite, int drawOrder)
    {
        (back.Sprite, IsInteractable) = (backSprite ?? back.Sprite, false);
        SetDrawOrder(drawOrder);
    }

    public void SetFace(DeckInfo face, CardDeck pictures)
    {
        (suit.Sprite, rank.Sprite) = pictures.GetSprites(Face = face);
        Node.Name = ToString();
    }

    public void SetCallbacks(Action<Card> onSelectedAction) => onSelected = onSelectedAction;

    public void SetDrawOrder(int order) => Node.SortingOrder = DrawOrder = order;

    public void UpdateOrder() => Node.SortingOrder = DrawOrder;

    /// <summary>Draws the card at another order for a while, which it forgets at the next <see cref="UpdateOrder()"/>.</summary>
    public void UpdateOrder(int sortOrder) => Node.SortingOrder = sortOrder;

    public void ShowShadow(bool isEnabled) => shadow.IsActive = isEnabled;

    public void ShowSelected(bool isEnabled) => selected.IsActive = isEnabled;

    public void ShowHighlight(bool isEnabled) => highlight.IsActive = isEnabled;

    /// <summary>A hint that is shown pulses from full strength, however often it is shown again.</summary>
    public void ShowHint(bool isEnabled)
    {
        hint.IsActive = isEnabled;
        var glow = hint.Require<Graphic>();
        if (isEnabled)
        {
            hintTween?.Kill();
            glow.KillTweens();
            glow.Alpha = 1;
            hintTween = glow.FadeTo(0.5f, hintDuration).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        }
        else if (hintTween is not null)
        {
            hintTween.Kill();
            (glow.Color, hintTween) = (Color.White, null);
        }
    }

    /// <summary>Notes where the card lies, so that the move that is about to be made can be taken back.</summary>
    public void RecordUndo(int score)
    {
        // A card in mid-shake is not at its place.
        shakeTween?.Complete();
        UndoRecord = new UndoRecord(DrawOrder, Node.Position, Node.Rotation, Node.Parent!, Node.SiblingIndex, score);
    }

    /// <summary>Takes the card from its place to the dealer's, from where <see cref="AnimIn"/> brings it back.</summary>
    public void PreAnimIn(Vector2 start, float delay, float moveDuration, float rotateDuration, int sortOrder, bool isShadowEnabled)
    {
        var (position, angle) = (Node.Position, Node.Rotation);
        (Node.Position, Node.Rotation, Node.SortingOrder) = (start, 0, sortOrder);
        ShowShadow(false);
        moveSequence = NewSequence()
            .AppendCallback(() => sfxPlayer.PlayOnly("card_move"))
            .AppendCallback(() => ShowShadow(isShadowEnabled))
            .Append(Node.MoveTo(position, moveDuration))
            .AppendCallback(() => SetDrawOrder(DrawOrder))
            .Append(angle == 0 ? null : Node.RotateShortestTo(angle, rotateDuration))
            .SetDelay(delay)
            .Pause();
    }

    public Tween AnimIn() => moveSequence!.Play();

    /// <summary>Flies to a place. If its container lets it turn, a card that would keep lying straight spins once.</summary>
    /// <param name="onStart">Runs at once, before the card sets off.</param>
    public void DoMove(Vector2 position, float angle, float duration, Action<Card>? onStart, Action onComplete)
    {
        onStart?.Invoke(this);
        var target = angle == 0 && Node.Rotation == 0 ? FullTurn : angle;
        moveSequence = NewSequence()
            .AppendCallback(() => sfxPlayer.PlayOnly("card_move"))
            .Append(Node.MoveTo(position, duration))
            .Join(Origin is { CanRotate: true } ? Node.RotateTo(target, duration) : null)
            .OnComplete(onComplete);
    }

    public Tween DoFlip(float duration, float delay, bool isFaceUp, Action? onComplete = null)
    {
        IsFaceUp = isFaceUp;
        flipSequence?.Kill();
        return flipSequence = NewSequence()
            .AppendCallback(() => sfxPlayer.Play("card_flip"))
            .Append(Node.ScaleTo(Vector2.UnitY, duration / 2))
            .AppendCallback(() => ShowFaceUp(isFaceUp))
            .Append(Node.ScaleTo(1, duration / 2))
            .SetDelay(delay)
            .OnComplete(onComplete);
    }

    public Tween DoScale(float duration, float delay, float scale, Action? onComplete = null) =>
        Node.ScaleTo(scale, duration).SetDelay(delay).OnComplete(onComplete);

    public void DoShake()
    {
        if (shakeTween is not { IsActive: true })
        {
            shakeTween = Node.Shake(shakeStrength, shakeDuration, vibrato);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsAtRest)
        {
            onSelected?.Invoke(this);
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => ShowHighlight(HasHighlight && IsFaceUp && !IsSelected && IsAtRest);

    public void OnPointerExit(PointerEvent pointer) => ShowHighlight(false);

    public override string ToString() => $"{DrawOrder}:{Face.Rank} - {Face.Suit}";

    private void ShowFaceUp(bool isFaceUp) => (back.Enabled, rank.Enabled, suit.Enabled) = (!isFaceUp, isFaceUp, isFaceUp);
}
