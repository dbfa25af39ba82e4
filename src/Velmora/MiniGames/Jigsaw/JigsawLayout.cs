using Brindlecove.UIKit;

namespace Brindlecove.Velmora.MiniGames.Jigsaw;

/// <summary>The table: the place of the picture, which stays dark until it is finished, and the trays.</summary>
public sealed class JigsawLayout : CanvasGroupBehaviour
{
    internal Image background = null!;

    /// <summary>The place of the finished picture.</summary>
    internal Node groupRect = null!;

    internal List<JigsawTray> trays = [];
    internal float fadeInDuration;

    public IReadOnlyList<JigsawTray> Trays => trays;

    /// <summary>Shows the middle of a picture, at its own scale.</summary>
    public void Setup(Sprite picture, Vector2 size)
    {
        groupRect.Size = size;
        background.Sprite = picture.Cut(Rect.FromCenter(picture.Size / 2, size));
    }

    public void FadeIn(Action onComplete) => CanvasGroup.FadeTo(1, fadeInDuration).OnComplete(onComplete);

    public void FadeInBackground(float duration) => background.ColorTo(Color.White, duration);

    protected override void PostAwake() => CanvasGroup.Alpha = 0;
}
