/*
 * Picks a piece worth moving and marks where it belongs: FindHints ranks the candidates and
 * OnHintButtonClicked shows the first, spending a hint on it.
 */
using Brindlecove.Velmora.MiniGames.Jigsaw;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Jigsaw
{
    private void OnHintButtonClicked()
    {
        PlaySfx("click");
        // Without a candidate the pattern fails, and no hint is spent.
        if (FindHints().Take(1).ToList() is [var (piece, anchor)])
        {
            // Shifted by the anchor's displacement, so that the mark follows a group that lies
            // away from its final place.
            piece.ShowHint(jigsawView.placed, piece.LockedPosition + (anchor?.Displacement ?? Vector2.Zero));
            SpendHint(() =>
            {
                piece.ClearHint();
                return true;
            });
        }
    }

    /// <summary>A piece to move and the one to lay it against, the best first. Without one, it goes to its own place.</summary>
    private IEnumerable<(JigsawPiece Piece, JigsawPiece? Anchor)> FindHints()
    {
        var placed = jigsawView.placed.GetInTree<JigsawPiece>().ToList();
        var loose = placed.FindAll(piece => piece.Group is null);
        var inView = layout.Trays.SelectMany(tray => tray.GetVisiblePieces()).ToList();
        // A single placed piece has no group yet, so it serves as the anchor itself.
        var anchors = placed.Count == 1 ? placed : groups.SelectMany(group => group.Pieces);
        return
        [
            .. from piece in loose from anchor in piece.Adjacent where anchor.Group is not null select (piece, anchor),
            .. from anchor in loose from piece in placed where piece.Adjacent.Contains(anchor) select (piece, anchor),
            .. from anchor in anchors from piece in anchor.Adjacent where inView.Contains(piece) select (piece, anchor),
            .. from piece in layout.Trays[0].GetVisiblePieces() select (piece, (JigsawPiece?)null),
        ];
    }
}
