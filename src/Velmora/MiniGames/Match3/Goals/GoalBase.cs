using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.MiniGames.Match3.Goals;

/// <summary>What wins a level. One asset serves every level of its kind, and is handed the numbers of the one being played.</summary>
public abstract class GoalBase : Asset
{
    protected GoalTargets goalTargets = new();
    protected IReadOnlyList<TileTargetInfo> tileTargets = [];

    /// <summary>The grey cells that are left.</summary>
    protected int filledCount;

    public event Action? OutOfMovesEvent;

    public required string TopTextId { get; init; }
    public string? BottomTextId { get; init; }

    /// <summary>The moves are limited.</summary>
    public virtual bool ShowNumMoves => false;

    /// <summary>A score must be reached.</summary>
    public virtual bool ShowMinScore => false;

    public int NumMoves => goalTargets.Moves;
    public int MinScore => goalTargets.Score;

    public void Setup(GoalTargets targets, IReadOnlyList<TileTargetInfo> tileTargetInfos) =>
        (goalTargets, tileTargets) = (targets, tileTargetInfos);

    public void UpdateFilled(int numFilled) => filledCount = numFilled;

    /// <summary>Raises <see cref="OutOfMovesEvent"/> when the goal is not met and no move is left to meet it.</summary>
    public bool GetIsGoalComplete(int score, int tilesRemain, int numMoves)
    {
        // The clearing test goes first, for its line in the log, also while the score is short.
        var isCleared = GetIsCleared(tilesRemain);
        var isComplete = isCleared && (!ShowMinScore || score >= MinScore);
        if (!isComplete && ShowNumMoves && numMoves <= 0)
        {
            OutOfMovesEvent?.Invoke();
        }

        return isComplete;
    }

    public virtual void OnTileCleared(IReadOnlyList<TileTypeInfo> selectedTileTypes, BoardTile tile)
    {
    }

    /// <summary>Starts the counts afresh, and shows them: tile targets on the first panels, and the grey cells on the last.</summary>
    public virtual void FillTargets(IReadOnlyList<TileTypeInfo> selectedTileTypes, List<PanelMatch3> targetPanels) =>
        targetPanels.ForEach(panel => panel.Node.IsActive = false);

    public virtual void UpdateTargets(List<PanelMatch3> targetPanels)
    {
    }

    public string GetTextTop(string prefix, Config config) => GetText(prefix, TopTextId, config.FormatNumber(MinScore));

    public string? GetTextBottom(string prefix, Config config) =>
        BottomTextId is null ? null : GetText(prefix, BottomTextId, config.FormatNumber(ShowNumMoves ? NumMoves : MinScore));

    /// <summary>Whether all that must be cleared has been.</summary>
    protected abstract bool GetIsCleared(int tilesRemain);

    private static string GetText(string prefix, string textId, string number) => Terms.Format($"MATCH3_{prefix}_{textId}", number);
}
