using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.Jigsaw;

namespace Brindlecove.Velmora.Views;

public sealed class Jigsaw : MiniGameBase
{
    private static readonly ILog log = LogManager.GetLogger("Jigsaw");

    internal PanelMiniGame panelPieces = null!;

    /// <summary>The area in which the middle of a piece stays in view and in reach.</summary>
    internal Node reach = null!;

    /// <summary>The pieces that lie on the table. This layer and the next have the same origin, the middle of the picture.</summary>
    internal Node placed = null!;

    /// <summary>What is being held.</summary>
    internal Node free = null!;

    internal CanvasGroup boardGroup = null!;
    internal JigsawPieceHandle jigsawPieceHandle = null!;

    /// <summary>The size of the board on a screen of some shape.</summary>
    public static float GetScale(float aspectRatio)
    {
        log.LogFormat(LogType.Log, "aspectRatio {0}", aspectRatio);
        return aspectRatio > 64f / 27 ? 0.7f : aspectRatio > 16f / 9 ? 0.8f : 1;
    }

    public void ShowPiecesRemain(int numPieces, bool animate) => panelPieces.ShowCount(numPieces, animate);

    public void FadeOutPlaced(float duration) => boardGroup.FadeTo(0, duration).SetEase(Ease.InQuad);
}
