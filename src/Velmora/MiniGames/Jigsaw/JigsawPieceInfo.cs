namespace Brindlecove.Velmora.MiniGames.Jigsaw;

/// <param name="MaskSprite">The shape through which the picture shows.</param>
/// <param name="OverlaySprite">The bevel, which is laid over the picture within that shape.</param>
/// <param name="Position">The middle of the piece in the finished picture, from the middle of that.</param>
public sealed record JigsawPieceInfo(Sprite MaskSprite, Sprite ShadowSprite, Sprite OverlaySprite, Sprite HintSprite, Vector2 Position);
