/*
 * Sets up a jigsaw and brings it to its end. OnStarted creates the pieces, links neighbours and
 * deals the pieces to the trays; from then on play arrives through OnPress, OnDrag and OnRelease,
 * which each piece is given as callbacks. The list table holds all the pieces throughout, while
 * groups holds those joined so far, and one group as large as the table means that the picture is
 * done.
 */
using Brindlecove.GameKit.Collections;
using Brindlecove.LogKit;
using Brindlecove.Velmora.MiniGames.Jigsaw;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Put the location's picture together from the pieces in the trays.</summary>
[CommandPrefix("jigsaw.")]
public sealed partial class Jigsaw : MiniGameBase
{
    internal Views.Jigsaw jigsawView = null!;
    internal JigsawPieces jigsawPieces = null!;

    /// <summary>Makes a table with so many trays.</summary>
    internal Func<int, JigsawLayout> layoutTemplate = null!;

    internal Func<JigsawPiece> jigsawPieceTemplate = null!;

    /// <summary>The pause after the finished picture has slid into its place.</summary>
    internal float delay;

    internal float lockDuration;
    internal float fadeInDuration;
    internal float fadeOutDuration;
    internal Ease ease;
    internal bool shufflePieces;

    private static readonly ILog log = LogManager.GetLogger("Jigsaw");

    private readonly List<JigsawGroup> groups = [];
    /// <summary>
    /// In the order of JigsawPieceInfos, on which the pairing with boxes in CreatePieces relies.
    /// </summary>
    private readonly List<JigsawPiece> table = [];
    private JigsawLayout layout = null!;

    protected override void OnStarted()
    {
        jigsawPieces = ChooseLayout(jigsawPieces);
        // One scale for the board and the pieces, so that they fit each other at any aspect.
        var (picture, scale) = (GetSprite(), Views.Jigsaw.GetScale(Engine.MainCamera.Aspect));
        log.LogFormat(LogType.Log, "scale {0}", scale);
        layout = jigsawView.Behind.Spawn(() => layoutTemplate(jigsawPieces.TrayCount));
        layout.Setup(picture, jigsawPieces.BoardSize * scale);
        CreatePieces(picture, scale);
        PopulateTrays();
        jigsawView.HintButton.onClick.Set(OnHintButtonClicked);
        jigsawView.ShowScore(0, animate: false);
        jigsawView.ShowPiecesRemain(table.Count, animate: false);
        Setup(jigsawView, OnFadeInComplete, OnPause);
    }

    protected override void OnFadeInComplete() => layout.FadeIn(() => ShowHelp(Resume));

    private void CreatePieces(Sprite picture, float scale)
    {
        foreach (var (index, info) in jigsawPieces.JigsawPieceInfos.Index())
        {
            var piece = jigsawView.placed.Spawn(jigsawPieceTemplate);
            piece.Init(info, jigsawPieces.PieceSize, picture, index, scale);
            piece.SetCallbacks(OnPress, OnDrag, OnRelease);
            table.Add(piece);
        }

        // A second pass, since a piece can be given its neighbours only when all of them exist.
        var boxes = table.Zip(jigsawPieces.JigsawPieceInfos.Select(jigsawPieces.BoxOf)).ToDictionary();
        table.ForEach(piece =>
            piece.SetAdjacent(table.FindAll(other => other != piece && JigsawPieces.GetIsAdjacent(boxes[piece], boxes[other]))));
    }

    private void PopulateTrays()
    {
        // A weight of 0 turns no piece and a weight of 1 turns them all, as the random number
        // stays below 1.
        foreach (var piece in table.Where(_ => random.NextSingle() < jigsawPieces.RotationWeight))
        {
            // A step of 90 gives 1 to 3 steps, so 90, 180 or 270 degrees: a piece picked here does
            // not end up upright.
            piece.Rotate(jigsawPieces.RotationStep * random.Next(1, (int)MathF.Round(360 / jigsawPieces.RotationStep)));
        }

        // Rounded up: 10 pieces in 3 trays make shares of 4, 4 and 2. Rounded down, a fourth share
        // would be lost in the Zip below.
        var take = (table.Count + layout.Trays.Count - 1) / layout.Trays.Count;
        log.LogFormat(LogType.Log, "pieces {0} take {1} skip {2}", table.Count, take, 0);
        var shares = (shufflePieces ? table.Shuffle(random) : table).Chunk(take);
        foreach (var (index, (tray, share)) in layout.Trays.Zip(shares).Index())
        {
            log.LogFormat(LogType.Log, "pieces {0} take {1} skip {2}", share.Length, take, index * take);
            tray.Fill(share, share[0].Node.Size);
        }
    }

    [Command("complete")]
    private void OnComplete()
    {
        if (IsCompleted)
        {
            return;
        }

        // Set before OnPause, which may release a held piece: OnRelease would otherwise turn input
        // on again, and could come back here past the check above.
        IsCompleted = true;
        OnPause(false);
        jigsawView.jigsawPieceHandle.Attach(null);
        layout.FadeInBackground(fadeInDuration);
        jigsawView.FadeOutPlaced(fadeOutDuration);
        // The command can end the game with no group or several, and then the dialog follows
        // without the slide.
        var finale = groups is [var whole] ? whole.MoveToLockPosition(lockDuration, ease).AppendInterval(delay) : NewSequence();
        finale.OnComplete(() => ShowMiniGameCompleteDialogWithDelay().Forget());
    }
}
