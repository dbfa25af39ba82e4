/*
 * Lays a developer's overlay of the mahjong grid over the board, by one command that works as a
 * switch. The first call hangs a node under the board and fills it with thin shapes: the cell
 * borders, then marks inside each cell, then the two centre axes. The next call destroys that
 * node, and the lines go with it. The guide field tells which of the two is due, and a changed
 * grid shows only after switching off and on.
 */
namespace Brindlecove.Velmora.Controllers;

public sealed partial class Mahjong
{
    private const float GuideLine = 3;

    private static readonly Color guideFrame = new(1, 0.92f, 0.016f);
    private static readonly Color guideCell = new(1, 1, 1);
    private static readonly Color guideCentre = new(0, 1, 0);

    /// <summary>The table's middle, about which the tiles are laid.</summary>
    private Vector2 tableCentre;

    private Node? guide;

    /// <summary>Draws the table's whole-tile cells over the board, for the developer; it changes nothing in play.</summary>
    [Command("guide")]
    internal string ToggleGuide()
    {
        if (guide is not null)
        {
            guide.DestroyNow();
            guide = null;
            return "";
        }

        // The field is set before the first line is drawn, because Line hangs its shapes under it.
        guide = board.AddChild(new Node("guide") { SortingOrder = int.MaxValue, LocalPosition = -tableCentre });
        var (half, arm) = (new Vector2(grid.Width, grid.Height) / 2, grid.TileWidth / 6);
        // The bound is inclusive, since 4 columns have 5 borders.
        for (var col = 0; col <= grid.MaxCols; col++)
        {
            Line(new Vector2(col * grid.TileWidth - half.X, -half.Y), new Vector2(col * grid.TileWidth - half.X, half.Y), guideFrame);
        }

        for (var row = 0; row <= grid.MaxRows; row++)
        {
            Line(new Vector2(-half.X, row * grid.TileHeight - half.Y), new Vector2(half.X, row * grid.TileHeight - half.Y), guideFrame);
        }

        for (var row = 0; row < grid.MaxRows; row++)
        {
            for (var col = 0; col < grid.MaxCols; col++)
            {
                // With TileWidth 60 and a grid 240 wide, column 0 has its middle at 30 - 120 =
                // -90, and each arm is 60 / 6 = 10 long, upwards too.
                var middle = new Vector2((col + 0.5f) * grid.TileWidth, (row + 0.5f) * grid.TileHeight) - half;
                var (across, up) = (new Vector2(grid.TileWidth / 2, 0), new Vector2(0, grid.TileHeight / 2));
                var (armAcross, armUp) = (new Vector2(arm, 0), new Vector2(0, arm));
                Line(middle - armAcross, middle + armAcross, guideCell);
                Line(middle - armUp, middle + armUp, guideCell);
                // These four ticks run inwards from the middle of each side, so those of
                // neighbouring cells join across their border.
                Line(middle - across, middle - across + armAcross, guideCell);
                Line(middle + across, middle + across - armAcross, guideCell);
                Line(middle - up, middle - up + armUp, guideCell);
                Line(middle + up, middle + up - armUp, guideCell);
            }
        }

        Line(new Vector2(-half.X, 0), new Vector2(half.X, 0), guideCentre);
        Line(new Vector2(0, -half.Y), new Vector2(0, half.Y), guideCentre);
        return $"{grid.MaxCols} by {grid.MaxRows} tiles";

        // The lines all run across or up and down.
        void Line(Vector2 from, Vector2 to, Color color)
        {
            // The longer side is the line's length and the other, which would be 0, is raised to
            // GuideLine. A slanting line would come out as a filled box.
            var size = Vector2.Max(Vector2.Abs(to - from), new Vector2(GuideLine));
            var line = guide.AddChild("line").Sized(size.X, size.Y);
            line.LocalPosition = (from + to) / 2;
            line.Add(new Shape { Color = color });
        }
    }
}
