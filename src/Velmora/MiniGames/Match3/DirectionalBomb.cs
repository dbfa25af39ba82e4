/*
 * Shows the arrows that match a line power-up's type and its cell, with the outermost rows and
 * columns losing the arrow that would point outwards.
 */
namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>The arrows of a line power-up. None points off the board.</summary>
public sealed class DirectionalBomb(Node left, Node right, Node up, Node down) : Component
{
    public void Setup(Match3Layout layout, MatchType matchType, int row, int col)
    {
        // MatchAll sets both flags; at row 0, col 0 of a larger board it shows only right and up.
        var isAcross = matchType is MatchType.MatchH or MatchType.MatchAll;
        var isDown = matchType is MatchType.MatchV or MatchType.MatchAll;
        Node.IsActive = isAcross || isDown;
        (left.IsActive, right.IsActive) = (isAcross && col > 0, isAcross && col < layout.MaxCols - 1);
        (down.IsActive, up.IsActive) = (isDown && row > 0, isDown && row < layout.MaxRows - 1);
    }
}
