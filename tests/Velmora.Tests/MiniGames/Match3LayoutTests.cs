/*
 * Tests the editing and checking tools of a match-three layout without starting a game. Layout
 * builds one with a catalogue of three tile types and a floor given as text, in which each
 * character is a cell. The tests then resize, repaint and sort that layout, or check the selected
 * types against the catalogue.
 */
using Brindlecove.Velmora.MiniGames.Match3;

namespace Velmora.Tests.MiniGames;

public sealed class Match3LayoutTests
{
    [Fact]
    public void The_floor_tools_lay_every_cell_row_by_row_and_change_only_the_cells_asked_for()
    {
        var layout = Layout(".");
        layout.CreateGridLayout(3, 4);
        Assert.All(
            from row in Enumerable.Range(0, 3) from col in Enumerable.Range(0, 4) select (row, col),
            cell => Assert.Equal(new GridLayoutInfo(cell.row, cell.col, GridTileType.Normal), layout.GetGridLayoutInfo(cell.row, cell.col)));
        Assert.Throws<ArgumentOutOfRangeException>(() => layout.GetGridLayoutInfo(0, 4));

        layout.GridLayout = ["o-#.", "oooo", "...."];
        layout.SwitchTypes(GridTileType.Filled, GridTileType.Normal);
        // Only the filled cells (o) turn normal; the block and the other kind of cell keep their
        // signs.
        Assert.Equal([".-#.", "....", "...."], layout.GridLayout);
        layout.SetAll(GridTileType.Block);
        Assert.Equal(["####", "####", "####"], layout.GridLayout);
        // Without a size, the floor is laid again as normal cells at its present 3 by 4.
        layout.CreateGridLayout();
        Assert.Equal(["....", "....", "...."], layout.GridLayout);

        layout.AutoCreateDrops(layout.MaxRows);
        // Rows 0 to 2 are the floor, so row 3 puts one drop just above the top cell of each
        // column.
        Assert.Equal([new(3, 0), new(3, 1), new(3, 2), new(3, 3)], layout.DropsLayout);

        layout.BoardLayout = [new(2, 1, "b"), new(0, 3, "c"), new(2, 0, "d"), new(0, 3, "e")];
        layout.SortBoardLayout();
        // Tiles are sorted by row, then column. The c and e share a cell and must keep the order
        // in which they were given.
        Assert.Equal(["c", "e", "d", "b"], layout.BoardLayout.Select(tile => tile.TileType));
    }

    [Theory]
    [InlineData("", false, "missing selected tile types")]
    [InlineData("lemon,Red-Apple", true, "")]
    [InlineData("kiwi,lemon,fig", false, "kiwi,fig INVALID OR MISSING!")]
    public void The_selected_tile_types_are_checked_against_the_catalogue(string selected, bool isValid, string message)
    {
        var names = selected.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var layout = Layout(".", names);

        Assert.Equal((isValid, message), (layout.HasValidTileType(names, out var error), error));
        // The result is true when there is something to complain about: a selected name that the
        // catalogue lacks. An empty selection gives false here, although HasValidTileType reports
        // it as an error.
        Assert.Equal(!isValid && names.Length > 0, layout.CheckSelectedTileTypes());
        Assert.Equal(["red-apple", "lemon", "pear"], layout.GetAllTileTypes());
    }

    [Fact]
    public void A_placed_tile_reads_as_its_type_and_cell_and_lock()
    {
        Assert.Equal("lemon: r2 c3 locked Frozen", new BoardLayoutInfo(2, 3, "lemon", LockType.Frozen).ToString());
        Assert.Equal(": r0 c1 locked None", new BoardLayoutInfo(0, 1).ToString());
    }

    [Theory]
    [InlineData(Direction.None, false, false)]
    [InlineData(Direction.Up, true, false)]
    [InlineData(Direction.Down, true, false)]
    [InlineData(Direction.Left, false, true)]
    [InlineData(Direction.Right, false, true)]
    public void A_swap_direction_is_either_vertical_or_horizontal(Direction direction, bool isVertical, bool isHorizontal) =>
        Assert.Equal((isVertical, isHorizontal), (direction.GetIsVerticalMove(), direction.GetIsHorizontalMove()));

    /// <summary>
    /// The goal and the pictures are null because these tests do not use them; a test that reads
    /// them needs real ones.
    /// </summary>
    private static Match3Layout Layout(string floor, params string[] selected) => new()
    {
        Goal = null!,
        TileTypes = new TileTypes { TileTypeInfos = [new("red-apple", null!, null!), new("lemon", null!, null!), new("pear", null!, null!)] },
        SelectedTileTypes = selected,
        GridLayout = [floor],
    };
}
