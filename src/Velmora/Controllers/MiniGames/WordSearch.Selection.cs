using Brindlecove.GameKit.String;
using Brindlecove.Velmora.MiniGames.WordSearch;

namespace Brindlecove.Velmora.Controllers;

public sealed partial class WordSearch
{
    internal Func<GridMesh> gridMeshTemplate = null!;
    internal Func<GridMesh> gridMeshFoundTemplate = null!;

    /// <summary>The found lines take these in turn, so that two that cross can be told apart.</summary>
    internal Color[] foundColors = [];

    private GridMesh selectedLine = null!;

    /// <summary>From the pressed cell to the last one in line with it that the pointer has touched; empty between drags.</summary>
    private List<Cell> selection = [];

    private void OnTileMouseDown(Cell cell)
    {
        ClearHint();
        Select([cell]);
        PlaySfx("tab_click");
    }

    private void OnTileMouseEnter(Cell cell)
    {
        if (selection is [var start, ..] && cell != selection[^1] && start.RunTo(cell) is { } run)
        {
            Select(run);
            PlaySfx("tab_click");
        }
    }

    // A word counts from either end, and wherever its letters happen to lie.
    private void OnTileMouseUp()
    {
        var cells = selection;
        Select([]);

        // A press and release on one cell tests no word, but where a word of one letter is still to find there is no other way.
        if (cells.Count == 0 || (cells.Count == 1 && !wordsToFind.Exists(candidate => candidate.Word.Length == 1)))
        {
            return;
        }

        var letters = string.Concat(cells.Select(cell => grid[cell]));
        if ((Find(letters) ?? Find(letters.ReverseGraphemeClusters())) is not { } word)
        {
            return;
        }

        OnWordFound(word, tiles[cells[0]].Node.Position);
        cells.ForEach(cell => gridTiles[cell].SetFound());
        PlaySfx("mahjong_matched");

        var line = wordSearchView.lines.Spawn(gridMeshFoundTemplate);
        (line.Node.Name, line.Node.SiblingIndex) = (letters, 0);
        line.Span(CenterOf(cells[0]), CenterOf(cells[^1]));
        line.Tint(foundColors[wordsToFind.Count % foundColors.Length]);

        GridWord? Find(string text) => wordsToFind.Find(candidate => candidate.Word == text);
    }

    private void Select(List<Cell> cells)
    {
        Highlight(selection, false);
        Highlight(selection = cells, true);
        selectedLine.Node.IsActive = cells.Count > 0;
        if (cells.Count > 0)
        {
            selectedLine.Span(CenterOf(cells[0]), CenterOf(cells[^1]));
        }
    }
}
