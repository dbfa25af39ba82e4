/*
 * Builds the score table on each opening: the authored rows and one row for each profile are
 * joined, sorted by score and spawned in that order. The view then moves to the current player's
 * row. Profiles are read from their saved files, not from memory.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Controllers;

/// <summary>Ranks every profile among the authored rows, and opens at the current player.</summary>
public sealed class DialogHighScores(Func<Views.DialogHighScores> prefab, Func<Views.PlayerHighScoresRow> playerHighScoresRowPrefab)
    : DialogBase<DialogHighScores, Views.DialogHighScores>(prefab)
{
    [Inject] private readonly GameManager gameManager = null!;
    [Inject] private readonly Config config = null!;

    // Opening has just saved the current progress, so every profile's file is up to date.
    protected override void Setup()
    {
        var table = Engine.Current.Resources.Require<PlayerHighScoresTable>(PlayerHighScoresTable.ResourcePath);
        // The sort is stable, so on equal scores an authored row stays above a profile.
        var ranking = table.PlayerHighScoreInfos.Concat(playerProfiles.Profiles.Select(LoadPlayerInfo))
            .OrderByDescending(info => info.Score).ToList();
        ranking.ForEach(CreatePlayerHighScore);
        // FindIndex gives -1 if no row matches, and the list then opens at the top.
        dialogView.GotoPosition(Math.Max(ranking.FindIndex(IsCurrentPlayer), 0));
    }

    private bool IsCurrentPlayer(PlayerHighScoreInfo info) => info.Id == playerProfiles.Current.Id;

    private PlayerHighScoreInfo LoadPlayerInfo(PlayerProfile profile) =>
        PlayerHighScoreInfo.For(profile, PlayerProgress.Peek(playerProfiles.GetPlayerProfileDataPath(profile)));

    private void CreatePlayerHighScore(PlayerHighScoreInfo info)
    {
        // Drops the fraction, so 59.9 seconds count as 59.
        var seconds = (long)info.Time;
        var inScene = gameManager.MaxHiddenItemsInScene;
        // The share of one character: with 60 hidden items in all and 3 in a scene, each label
        // ends in "/ 20". A maximum of 0 in a scene gives 0 instead of a division by zero.
        var ofEachCharacter = inScene > 0 ? gameManager.MaxTotalHiddenItems / inScene : 0;
        var row = dialogView.Content.Spawn(playerHighScoresRowPrefab);
        row.Node.Name = row.NameLabel.Text = info.Name ?? "";
        row.Avatar.Sprite = Avatars.GetSprite(info.Avatar);
        row.ScoreLabel.Text = config.FormatNumber(info.Score);
        // 3725 seconds read 01:02:05. Hours are not wrapped at 24, and take a third digit from 100
        // on.
        row.TimeLabel.Text = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
        row.SpecialItemsLabel.Text = $"{info.SpecialItemCount:N0} / {gameManager.MaxTotalSpecialItems:N0}";
        row.BonusItemsLabel.Text = $"{info.BonusItemCount} / {gameManager.MaxTotalBonusItems}";
        row.QuibLabel.Text = $"{info.QuibCount} / {ofEachCharacter}";
        row.BearLabel.Text = $"{info.BearCount} / {ofEachCharacter}";
        row.NinjaLabel.Text = $"{info.NinjaCount} / {ofEachCharacter}";
        row.SetIsCurrentPlayer(IsCurrentPlayer(info));
    }
}
