using Brindlecove.Velmora.HelpInfo;
using Brindlecove.Velmora.MiniGames.Match3.Goals;

namespace Brindlecove.Velmora.MiniGames.Match3;

public sealed class Match3Layout : MiniGameLayoutBase
{
    /// <summary>One more panel than this shows the grey cells.</summary>
    public const int MaxTileTargets = 3;

    // In the order of GridTileType.
    private const string FloorSigns = ".o-#";

    // With fewer, refills match again and again by themselves.
    private const int MinTileTypes = 4;

    public required GoalBase Goal { get; init; }
    public GoalTargets Targets { get; init; } = new();
    public IReadOnlyList<TileTargetInfo> TileTargetInfos { get; init; } = [];
    public required TileTypes TileTypes { get; init; }

    /// <summary>The names of the types in play; none means the whole catalogue.</summary>
    public IReadOnlyList<string> SelectedTileTypes { get; init; } = [];

    /// <summary>The tiles fall into the board when play starts.</summary>
    public bool AnimateDropIn { get; init; }

    /// <summary>The board is full from the start.</summary>
    public bool FillEmptyPrePopulate { get; init; }

    /// <summary>The level teaches: it always opens its help, and marks the swap of <see cref="HintA"/> and <see cref="HintB"/>.</summary>
    public bool TutorialHint { get; init; }

    public LayoutInfo? HintA { get; init; }
    public LayoutInfo? HintB { get; init; }
    public HelpMenu? HelpMenu { get; init; }

    /// <summary>The floor as it is seen, top row first: '.' is a plain cell, 'o' a grey one, '-' a hole and '#' a block.</summary>
    public required IReadOnlyList<string> GridLayout { get; set; }

    /// <summary>Where new tiles appear. Each point feeds the cell below it, and may lie above the board.</summary>
    public IReadOnlyList<LayoutInfo> DropsLayout { get; set; } = [];

    public IReadOnlyList<BoardLayoutInfo> BoardLayout { get; set; } = [];

    public int MaxRows => GridLayout.Count;
    public int MaxCols => GridLayout[0].Length;

    public void Setup() => Goal.Setup(Targets, TileTargetInfos);

    public List<TileTypeInfo> GetSelectedTileTypeInfos() => [.. TileTypes.GetTypeInfos(SelectedTileTypes)];

    /// <summary>The cell must lie on the board.</summary>
    public GridLayoutInfo GetGridLayoutInfo(int row, int col) => GetIsInsideGridBounds(row, col)
        ? new GridLayoutInfo(row, col, GetGridTileType(row, col))
        : throw new ArgumentOutOfRangeException(nameof(row), $"({row}, {col}) is not on the board");

    /// <summary>The names that may be chosen for <see cref="SelectedTileTypes"/>.</summary>
    public List<string> GetAllTileTypes() => TileTypes?.TileTypeNames ?? [];

    /// <summary>True when the names are given and each is in the catalogue; otherwise says what is wrong.</summary>
    public bool HasValidTileType(IReadOnlyList<string>? names, out string errorMessage)
    {
        errorMessage = "";
        if (names is null or [])
        {
            errorMessage = "missing selected tile types";
            return false;
        }

        var unknown = names.Where(name => TileTypes.GetTileTypeInfo(name) is null).ToList();
        if (unknown.Count > 0)
        {
            errorMessage = $"{string.Join(',', unknown)} INVALID OR MISSING!";
        }

        return unknown.Count == 0;
    }

    /// <summary>True while a selected name has no type in the catalogue.</summary>
    public bool CheckSelectedTileTypes() => !TileTypes.HasTypeInfos(SelectedTileTypes);

    /// <summary>A plain floor of the board's size.</summary>
    public void CreateGridLayout() => CreateGridLayout(MaxRows, MaxCols);

    public void CreateGridLayout(int rows, int cols) => GridLayout = [.. Enumerable.Repeat(new string(FloorSigns[0], cols), rows)];

    /// <summary>Orders the tiles by row, then by column.</summary>
    public void SortBoardLayout() => BoardLayout = [.. BoardLayout.OrderBy(tile => tile.Row).ThenBy(tile => tile.Col)];

    /// <summary>A drop point over every column, in the given row.</summary>
    public void AutoCreateDrops(int row) => DropsLayout = [.. Enumerable.Range(0, MaxCols).Select(col => new LayoutInfo(row, col))];

    public void SetAll(GridTileType tileType) => GridLayout = [.. GridLayout.Select(line => new string(FloorSigns[(int)tileType], line.Length))];

    public void SwitchTypes(GridTileType from, GridTileType to) =>
        GridLayout = [.. GridLayout.Select(line => line.Replace(FloorSigns[(int)from], FloorSigns[(int)to]))];

    /// <summary>Every cell, bottom row first and each row from the left.</summary>
    public IEnumerable<(int Row, int Col)> GetCells() =>
        Enumerable.Range(0, MaxRows * MaxCols).Select(index => Math.DivRem(index, MaxCols));

    public bool GetIsInsideGridBounds(int row, int col) => row >= 0 && row < MaxRows && col >= 0 && col < MaxCols;

    /// <summary>All around the board there are holes.</summary>
    public GridTileType GetGridTileType(int row, int col) => GetIsInsideGridBounds(row, col)
        ? (GridTileType)FloorSigns.IndexOf(GridLayout[MaxRows - 1 - row][col], StringComparison.Ordinal)
        : GridTileType.Empty;

    /// <summary>True where tiles may stand.</summary>
    public bool GetIsFree(int row, int col) => GetGridTileType(row, col) is GridTileType.Normal or GridTileType.Filled;

    public override IEnumerable<string> FindFaults() =>
        MaxRows == 0 || MaxCols == 0 || GridLayout.Any(line => line.Length != MaxCols || !line.All(FloorSigns.Contains))
            ? [$"its floor is not a rectangle of the signs {FloorSigns}"]
            : [.. FindTileFaults(), .. FindGoalFaults(), .. FindTutorialFaults()];

    private IEnumerable<string> FindTileFaults()
    {
        List<string> names = [.. SelectedTileTypes, .. BoardLayout.Select(tile => tile.TileType ?? "").Where(name => name.Length > 0)];
        if (names.Count > 0 && !HasValidTileType(names, out var unknown))
        {
            yield return unknown;
        }

        if (GetSelectedTileTypeInfos().Distinct().Count() < MinTileTypes)
        {
            yield return $"it has fewer than {MinTileTypes} tile types";
        }

        if (!AnimateDropIn && !FillEmptyPrePopulate)
        {
            yield return "nothing fills its board";
        }

        foreach (var cell in BoardLayout.CountBy(tile => (tile.Row, tile.Col)))
        {
            if (cell.Value > 1 || !GetIsFree(cell.Key.Row, cell.Key.Col))
            {
                yield return $"there is no room for a tile at {cell.Key}";
            }
        }

        foreach (var cell in GetCells().Where(cell => GetIsFree(cell.Row, cell.Col) && !GetIsFed(cell.Row, cell.Col)))
        {
            yield return $"no tile can fall into {cell}";
        }
    }

    private IEnumerable<string> FindGoalFaults()
    {
        var typeCount = GetSelectedTileTypeInfos().Count;
        if (TileTargetInfos.Count > MaxTileTargets
            || TileTargetInfos.CountBy(target => target.TileTypeIndex).Any(type => type.Value > 1 || type.Key < 0 || type.Key >= typeCount))
        {
            yield return $"its tile targets are not at most {MaxTileTargets} different types in play";
        }

        if (Targets.Count > GetCells().Count(cell => GetGridTileType(cell.Row, cell.Col) == GridTileType.Filled))
        {
            yield return "it asks for more grey cells than it has";
        }

        if (Goal.ShowNumMoves && Targets.Moves < 1)
        {
            yield return "it allows no moves";
        }
    }

    private IEnumerable<string> FindTutorialFaults()
    {
        var isSwap = HintA is { } a && HintB is { } b && GetIsFree(a.Row, a.Col) && GetIsFree(b.Row, b.Col)
            && Math.Abs(a.Row - b.Row) + Math.Abs(a.Col - b.Col) == 1;
        if (TutorialHint && (AnimateDropIn || !isSwap))
        {
            yield return "its tutorial needs a board that is full from the start, and two neighbours to swap";
        }
    }

    // A tile comes from a drop point, from straight above, or around what stands still above.
    private bool GetIsFed(int row, int col) =>
        DropsLayout.Contains(new LayoutInfo(row + 1, col))
        || GetCanFallFrom(row + 1, col) || GetCanFallFrom(row + 1, col - 1) || GetCanFallFrom(row + 1, col + 1);

    private bool GetCanFallFrom(int row, int col) =>
        GetIsFree(row, col) && !BoardLayout.Any(tile => tile.IsLocked && (tile.Row, tile.Col) == (row, col));
}
