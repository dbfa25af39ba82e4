using Brindlecove.GameKit;
using Brindlecove.Velmora.MiniGames.Jigsaw;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class Jigsaw
{
    /// <summary>A held piece is over a tray when more than this share of its box is.</summary>
    internal float overTrayTolerance;

    /// <summary>A group moves only to where at least this share of its box is on the board.</summary>
    internal float boundsTolerance;

    /// <summary>The points for each join.</summary>
    internal int groupScore;

    private const float Epsilon = 1e-4f;

    private JigsawPiece? held;

    /// <summary>From the pointer to the middle of the held piece.</summary>
    private Vector2 grabOffset;

    private JigsawTray? trayBelow;

    /// <summary>The box of all the pieces of the finished picture, which reaches beyond that by the room for their tabs.</summary>
    private Rect GroupBounds =>
        table.Select(piece => Rect.FromCenter(piece.LockedPosition, piece.Node.Size))
            .Aggregate(JigsawGroup.Enclose)
            .Transform(jigsawView.placed.LocalToWorld);

    private static IReadOnlyList<JigsawPiece> WithItsGroup(JigsawPiece piece) => piece.Group?.Pieces ?? [piece];

    // The release of a drag that a dialog has cut short would come too late, or never.
    private void OnPause(bool isInteractable)
    {
        if (!isInteractable && held is not null)
        {
            OnRelease(held);
        }
    }

    private void OnPress(JigsawPiece piece, Vector2 pointer)
    {
        if (!IsPlaying)
        {
            return;
        }

        (held, grabOffset, jigsawView.IsInteractable) = (piece, piece.Node.Position - pointer, false);
        Engine.Pointers.PreventDrag();
        jigsawView.jigsawPieceHandle.Attach(null);
        piece.ClearHint();
        if (piece.Tray is { } tray)
        {
            PlaySfx("jigsaw_click");
            tray.Remove(piece);
        }

        foreach (var member in WithItsGroup(piece))
        {
            member.Node.SetParent(jigsawView.free, keepWorld: true);
            member.Node.Scale = Vector2.One;
            member.SetLifted(true);
        }

        OnDrag(piece, pointer);
    }

    private void OnDrag(JigsawPiece piece, Vector2 pointer)
    {
        if (piece != held)
        {
            return;
        }

        var target = jigsawView.reach.WorldRect.Clamp(pointer + grabOffset);
        if (piece.Group is { } group)
        {
            var (distance, bounds) = (target - piece.Node.Position, group.Bounds);
            var candidate = Rect.FromCenter(bounds.Center + distance, bounds.Size);
            var (groupBounds, share) = (GroupBounds, BoundsUtility.GetIntersectionPercentage(candidate, GroupBounds));
            log.LogFormat(LogType.Log, "bounds {0} groupBounds {1} p {2:P}", candidate, groupBounds, share);
            if (share >= boundsTolerance - Epsilon)
            {
                group.MoveBy(distance);
            }

            return;
        }

        piece.Node.Position = target;
        trayBelow = layout.Trays.FirstOrDefault(tray => GetShareOver(tray, piece) > overTrayTolerance);
        foreach (var tray in layout.Trays)
        {
            tray.HoldOver(tray == trayBelow ? piece : null);
        }
    }

    // Measured at the size that the piece has in the tray: a large piece is wider than a tray, and could never be put back.
    private static float GetShareOver(JigsawTray tray, JigsawPiece piece)
    {
        var box = Rect.FromCenter(piece.Node.Position, new Vector2(MathF.Min(tray.Bounds.Width, tray.Bounds.Height)));
        return BoundsUtility.GetIntersectionPercentage(box, tray.Bounds);
    }

    private void OnRelease(JigsawPiece piece)
    {
        if (piece != held)
        {
            return;
        }

        if (trayBelow is { } tray)
        {
            PlaySfx("jigsaw_click");
            tray.Insert(piece);
        }
        else
        {
            JoinNeighbours(piece);
            PutDown(piece);
        }

        (held, trayBelow, jigsawView.IsInteractable) = (null, null, !IsCompleted);
        jigsawView.ShowPiecesRemain(table.Count(other => other.Group is null), animate: false);
        if (GetIsCompleted())
        {
            OnComplete();
        }
    }

    private bool GetIsCompleted()
    {
        log.LogFormat(LogType.Log, "group count {0} pieces {1}", groups.Count, table.Count);
        return groups is [var whole] && whole.Pieces.Count == table.Count;
    }

    // Groups lie beneath the loose pieces, which they would otherwise hide.
    private void PutDown(JigsawPiece piece)
    {
        foreach (var member in WithItsGroup(piece))
        {
            member.Node.SetParent(jigsawView.placed);
            member.Node.SiblingIndex = piece.Group is null ? int.MaxValue : 0;
            member.SetLifted(false);
        }

        jigsawView.jigsawPieceHandle.Attach(piece.Group is null && jigsawPieces.HasRotation ? piece : null);
    }

    private void JoinNeighbours(JigsawPiece dropped)
    {
        foreach (var piece in WithItsGroup(dropped).Reverse().OrderBy(member => member == dropped).ToList())
        {
            foreach (var neighbour in piece.Adjacent.Reverse())
            {
                if ((piece.Group is null || piece.Group != neighbour.Group) && piece.Fits(neighbour))
                {
                    Join(piece, neighbour);
                }
            }
        }
    }

    // What was dropped snaps to what was resting, except that a loose piece always snaps to a group.
    private void Join(JigsawPiece piece, JigsawPiece neighbour)
    {
        PlaySfx("jigsaw_group");
        scoreFloatManager.ShowScore(groupScore, piece.Node.Position);
        jigsawView.ShowScore(score += groupScore, animate: true);
        switch (piece.Group, neighbour.Group)
        {
            case ({ } moved, { } resting):
                groups.Remove(moved);
                resting.Merge(moved);
                break;
            case ({ } moved, null):
                moved.Add(neighbour);
                break;
            case (null, { } resting):
                resting.Add(piece);
                break;
            default:
                groups.Add(new JigsawGroup());
                groups[^1].Add(neighbour);
                groups[^1].Add(piece);
                break;
        }
    }
}
