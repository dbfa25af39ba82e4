/*
 * Plays the jigsaw with a simulated mouse and checks joining, grouping, trays, hints and
 * completion. Piece finds a piece by its index, and Place drags it to its home plus a
 * displacement, so two pieces with equal displacements lie as they do in the finished picture.
 * Tests set up a table with these two and then read groups, displacements and score.
 */
using Brindlecove.Velmora.MiniGames.Jigsaw;

namespace Velmora.Tests.MiniGames;

public sealed class JigsawTests() : MiniGameContract("jigsaw")
{
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 40, 0, true)]
    [InlineData(1, 48, 0, false)]
    [InlineData(1, 0, 1, true)]
    [InlineData(1, 0, 359.5f, false)]
    [InlineData(5, 0, 0, false)]
    public void A_piece_joins_only_a_neighbour_by_a_side_when_it_is_near_and_upright(int other, float error, float angle, bool joins)
    {
        using var game = Start();
        var (first, second) = (Place(game, 0), Piece(game, other));
        // The piece is turned before it is dropped, because the join is decided on the drop.
        second.Rotate(angle);
        Place(game, other, new Vector2(error, 0));

        Assert.Equal((joins, joins ? 1700 : 0), (second.Group is not null, game.Get<Controllers.Jigsaw>().Score));
        // A join takes away the error that was allowed: a piece dropped 40 off or turned by 1 ends
        // in line with its neighbour and upright.
        Assert.True(!joins || (Vector2.Distance(first.Displacement, second.Displacement) < 0.01f && second.Node.Rotation == 0));
    }

    [Fact]
    public void A_group_stays_on_the_board_and_merges_with_another_for_one_score()
    {
        using var game = Start();
        var aside = new Vector2(0, -300);
        Array.ForEach([0, 1], index => Place(game, index));
        Array.ForEach([2, 3], index => Place(game, index, aside));
        var grip = Driver.PlaceOf(Piece(game, 2).Node);

        // Piece 2 is pulled far to the right in a single frame, yet piece 3 of the same group must
        // stay where it was.
        game.Drag(grip, grip + new Vector2(600, 0), frames: 1);
        Assert.True(Vector2.Distance(aside, Piece(game, 3).Displacement) < 1);

        // Two joins and one merge make three scores, however many sides meet in the merge.
        Assert.Equal((4, 3 * 1700), (Place(game, 2).Group!.Pieces.Count, game.Get<Controllers.Jigsaw>().Score));
    }

    [Fact]
    public void A_piece_goes_back_into_the_gap_of_one_tray_and_is_never_lost_off_the_screen()
    {
        using var game = Start(layout: 1);
        var (left, right) = (game.All<JigsawTray>()[0], game.All<JigsawTray>()[1]);
        Assert.Equal((8, 7), (left.Pieces.Count, right.Pieces.Count));
        var (piece, passed) = (right.Pieces[0], right.Pieces[1]);

        // While the piece is held over the other tray, its old tray closes up: the piece that came
        // second rises to the height of the first place.
        game.MouseDown(Driver.PlaceOf(piece.Node)).MoveTo(Driver.PlaceOf(left.Pieces[2].Node)).Run(1);
        Assert.Equal(left.Pieces[0].Node.Position.Y, passed.Node.Position.Y, 0.01f);
        game.MouseUp();
        Assert.Equal(piece, left.Pieces[2]);

        game.Drag(Driver.PlaceOf(piece.Node), new Vector2(800, -500));
        Assert.True(piece.Tray is null && game.CanClick(piece.Node));
    }

    [Fact]
    public void A_hint_shows_where_a_piece_would_join_what_lies_on_the_table()
    {
        using var game = Start();
        var anchor = Place(game, 5, new Vector2(90, 60));
        var neighbour = Place(game, 6, new Vector2(200, -300));
        game.Click("hint");

        Assert.True(neighbour.IsHinted);
        var outline = anchor.Node.Parent!.Children.Single(node => node.Name == "hint outline");
        // The outline follows the anchor's displacement of (90, 60), not the neighbour's own of
        // (200, -300).
        Assert.Equal(neighbour.LockedPosition + anchor.Displacement, outline.LocalPosition);
    }

    [Fact]
    public void The_console_completes_a_game_once_and_drops_the_held_piece()
    {
        using var game = Start();
        Place(game, 0);
        var held = Place(game, 1);
        game.MouseDown(Driver.PlaceOf(held.Node)).Await(Commands.RunAsync("jigsaw.complete"));
        // The button is still down here, so a piece that was not let go would follow the mouse and
        // lose its zero displacement.
        game.MoveTo(new Vector2(800, 500)).Run(1).MouseUp();
        game.UntilDialog("dialog_minigame_complete").Await(Commands.RunAsync("jigsaw.complete")).Run(3);

        // The 1700 is the one join of pieces 0 and 1. The second command must not add to the saved
        // total.
        Assert.Equal((Vector2.Zero, 1700), (held.Displacement, game.SavedProgress.TotalScore));
    }

    private static JigsawPiece Piece(TestGame game, int index) =>
        game.All<JigsawPiece>().Single(piece => piece.Name == $"jigsaw{index + 1:00}");

    private static JigsawPiece Place(TestGame game, int index, Vector2 displacement = default)
    {
        var piece = Piece(game, index);
        // A piece in a tray may be scrolled out of reach. The tray gets 0.6 seconds to settle,
        // then is scrolled to its top or bottom end, whichever the piece is nearer, so that the
        // drag can take hold of it.
        if (piece.Tray is { } tray && !game.Run(0.6f).CanClick(piece.Node))
        {
            tray.Node.GetInTree<ScrollView>().Single().NormalizedPosition = piece.Node.Position.Y > 0 ? 1 : 0;
        }

        game.Drag(Driver.PlaceOf(piece.Node), JigsawBot.HomeOf(game, piece, displacement));
        return piece;
    }
}
