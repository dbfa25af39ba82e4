/*
 * Drives the player list, the new-player dialog and the high-score list by clicks and typed keys,
 * and checks the profiles, the rows on screen and the folders on disk. The tests share the game
 * field, whose profiles begin with one named Player 1; AddProfiles appends more, and ClickIn
 * presses a button within one player's row. xUnit builds a new instance of the class for each test
 * case, so a case starts from its own game and Dispose ends it.
 */
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Player;

namespace Velmora.Tests.Dialogs;

public sealed class PlayerListTests : IDisposable
{
    private const string Scores = """
        { "$type": "PlayerHighScoresTable", "playerHighScoreInfos": [
          { "name": "Low", "score": 10 },
          { "name": "Player 1", "score": 5000, "time": 3725.9 },
          { "name": "Top", "score": 9000, "time": 360000 } ] }
        """;

    private readonly TestGame game = TestGame.Bare(new HeadlessHost().With("resources/high_scores.json", Scores));

    private string? Marked => game.Service<DialogSelectPlayer>().GetSelectedPlayerProfile().Name;
    private IEnumerable<string?> Names => game.Profiles.Profiles.Select(profile => profile.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Created_edited_and_deleted_profiles_are_so_after_a_restart()
    {
        var firstFolder = game.Profiles.GetPlayerProfileDataPath();
        game.Open<DialogSelectPlayer>().ClickThrough("new player").Type("<b>Ann</b>");
        game.ClickThrough("bear", "apply");
        Assert.Equal("<b>Ann</b>", Marked);
        Assert.Contains("<b>Ann</b>", game.Texts);

        game.ClickThrough("new player").Type("Bo").Press(Key.Enter);
        Assert.Equal("dialog_new_player", game.Settle().Dialog);
        game.ClickThrough("apply");
        ClickIn("Bo", "edit").Type("bbie");
        game.ClickThrough("ninja", "apply");
        ClickIn("Player 1", "delete").ClickThrough("yes");
        // This question is left unanswered, so Ann must still be in the list after the restart.
        ClickIn("<b>Ann</b>", "delete");
        Assert.Contains("'<b>Ann</b>'\n\nAre you sure?", game.Texts);

        Assert.Equal([("<b>Ann</b>", "bear"), ("Bobbie", "ninja")], game.Restart().Profiles.Profiles.Select(p => (p.Name, p.Avatar)));
        Assert.False(Directory.Exists(firstFolder));
    }

    /// <summary>
    /// The rows stand as Player 1, Bo, Cy, Di. Deleting the marked Cy marks Bo, the row above;
    /// deleting the marked Player 1, which has none above, marks the row below. Asking about an
    /// unmarked row marks it: a no leaves the mark on Bo, while a yes brings it back to Cy.
    /// </summary>
    [Theory]
    [InlineData("Cy", "Cy", "yes", "Bo")]
    [InlineData("Player 1", "Player 1", "yes", "Bo")]
    [InlineData("Cy", "Bo", "yes", "Cy")]
    [InlineData("Cy", "Bo", "no", "Bo")]
    public void A_deletion_leaves_exactly_one_row_marked(string marked, string deleted, string answer, string markedAfter)
    {
        AddProfiles("Bo", "Cy", "Di");
        game.Open<DialogSelectPlayer>().ClickThrough("Di", marked);

        ClickIn(deleted, "delete").ClickThrough(answer);

        Assert.Equal(markedAfter, Assert.Single(game.All<Views.PlayerProfileItem>(), row => row.IsSelected).Name);
        Assert.Equal(answer == "no", Names.Contains(deleted));
    }

    [Fact]
    public void The_list_marks_no_row_of_its_own_and_stays_interactable_under_the_delete_question()
    {
        AddProfiles("Bo");
        game.Profiles.ChangePlayerProfile(game.Profiles.Profiles[1]);

        // Opened without an OnAfterOpen callback, the list has nobody to call SetSelected, so no
        // row is marked even though Bo is the current profile.
        game.Service<DialogSelectPlayer>().Load().Open();
        Assert.DoesNotContain(game.All<Views.PlayerProfileItem>(), row => row.IsSelected);

        ClickIn("Bo", "delete");
        Assert.Equal(("dialog_confirmation", true), (game.Dialog, game.Get<Views.DialogSelectPlayer>().IsInteractable));
    }

    [Fact]
    public void Neither_Escape_nor_an_eager_click_changes_what_is_deleted_and_the_last_profile_stays()
    {
        AddProfiles("Bo", "Cy");
        var deleteBo = Driver.PlaceOf(Row(game.Open<DialogSelectPlayer>(), "Bo").Find("delete")!);
        // Until returns as soon as the list is the top dialog again, with no Settle, so the click
        // comes as early as it can. It must ask about Bo and not delete him unasked.
        ClickIn("Cy", "delete").Click("yes").Until(() => game.Dialog == "dialog_select_player").ClickAt(deleteBo);
        Assert.Contains("'Bo'\n\nAre you sure?", game.Settle().Texts);
        game.Escape();
        Assert.Equal(["Player 1", "Bo"], Names);
        ClickIn("Bo", "delete").Escape();
        Assert.Equal(["Player 1", "Bo"], Names);

        ClickIn("Bo", "delete").ClickThrough("yes");
        Assert.Null(game.Clickable("delete"));
        Assert.NotNull(game.Clickable("edit"));
    }

    // On a small screen the question leaves the list's delete buttons uncovered, and the list takes clicks while it closes.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(12)]
    public void A_question_asked_while_the_last_deletion_goes_through_leaves_the_last_profile(int frames)
    {
        using var small = TestGame.Bare(new HeadlessHost { Width = 1024, Height = 768 });
        small.Profiles.Add(small.Profiles.CreateNewPlayerProfile("Bo", Avatars.Bear));
        var list = small.Open<DialogSelectPlayer>();
        // Both places are read while the two rows stand, because the second click is aimed where
        // Player 1's button was, whatever the list shows by then.
        var (deleteBo, deleteFirst) = (Driver.PlaceOf(Row(list, "Bo").Find("delete")!), Driver.PlaceOf(Row(list, "Player 1").Find("delete")!));
        small.ClickAt(deleteBo);
        small.Settle().Click("yes").Step(frames).ClickAt(deleteFirst);
        // The early click may or may not raise a second question, depending on the frame. Each one
        // is answered yes, and the limit of 3 ends the loop if questions keep coming.
        for (var answers = 0; small.Settle().Dialog == "dialog_confirmation" && answers < 3; answers++)
        {
            small.ClickThrough("yes");
        }

        Assert.Equal(["Player 1"], small.Profiles.Profiles.Select(profile => profile.Name));
        Assert.Equal("Player 1", Assert.Single(small.All<Views.PlayerProfileItem>(), row => row.IsSelected).Name);
        Assert.True(Directory.Exists(small.Profiles.GetPlayerProfileDataPath()));
    }

    [Fact]
    public void The_first_player_must_give_a_name_and_hears_only_the_avatars_that_are_chosen()
    {
        var answers = new List<string>();
        game.Service<DialogNewPlayer>().Load().Init(true, false, "quib", null, (avatar, name) => answers.Add($"{avatar} {name}")).Open();

        // Escape must leave the dialog open here, or the click on apply would find no button.
        game.Settle().Escape().ClickThrough("apply");
        Assert.Contains("Please type a name first.", game.Texts);
        Assert.Null(game.Clickable("cancel"));

        game.Type("Maximiliana the Great");
        Assert.DoesNotContain("Please type a name first.", game.Texts);
        game.ClickThrough("ninja", "apply");
        // The name is cut to its first 14 characters, and the avatar is the one clicked, not the
        // quib that the dialog opened with.
        Assert.Equal(["ninja Maximiliana th"], answers);
        Assert.Equal(["ninja1_found"], game.Host.PlayedSounds.Where(sound => sound.EndsWith("_found", StringComparison.Ordinal)));
    }

    [Fact]
    public void High_scores_rank_profiles_after_equal_rows_and_survive_a_damaged_one()
    {
        AddProfiles("Bo");
        game.Profiles.Profiles[1].Avatar = "";
        File.WriteAllText(PlayerProgress.GetFileName(game.Profiles.GetPlayerProfileDataPath(game.Profiles.Profiles[1])), "{ broken");
        game.Progress.TotalScore = 5000;

        var rows = game.Open<DialogHighScores>().All<Views.PlayerHighScoresRow>();

        // Of the two rows with 5000, the stored one comes before the profile's. Its 3725.9 seconds
        // are 1 hour, 2 minutes and 5 seconds with the fraction dropped, and 360000 seconds show
        // that hours run past 99.
        Assert.Equal(
            ["Top 9,000 100:00:00", "Player 1 5,000 01:02:05", "Player 1 5,000 00:00:00", "Low 10 00:00:00", "Bo 0 00:00:00"],
            rows.Select(row => $"{row.NameLabel.Text} {row.ScoreLabel.Text} {row.TimeLabel.Text}"));
        Assert.Same(rows[2], Assert.Single(rows, row => row.NameLabel.Style.HasFlag(FontStyle.Underline)));
        Assert.Equal("avatar_quib", rows[4].Avatar.Sprite?.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(12)]
    public void Both_lists_open_with_the_current_player_in_view(int current)
    {
        // Together with Player 1 that makes 13 profiles, so 0, 6 and 12 are the first, the middle
        // and the last row.
        AddProfiles([.. Enumerable.Range(1, 12).Select(number => $"P{number}")]);
        game.Profiles.ChangePlayerProfile(game.Profiles.Profiles[current]);

        game.Service<DialogSelectPlayer>().Load().OnAfterOpen(list => list.SetSelected(game.Profiles.Current, false)).Open();
        AssertInView(Row(game.Settle(), game.Profiles.Current.Name!));
        // The three stored scores are above 0, so they fill rows 0 to 2, and the profiles follow
        // in their own order with 0 each.
        AssertInView(game.Escape().Open<DialogHighScores>().All<Views.PlayerHighScoresRow>()[3 + current].Node);

        static void AssertInView(Node row)
        {
            var list = row.GetInParents<ScrollView>()!.Node.WorldRect;
            Assert.True(list.Contains(row.WorldRect.Min) && list.Contains(row.WorldRect.Max));
        }
    }

    /// <summary>
    /// Single throws when no row or more than one has the name, so names within a test must differ.
    /// </summary>
    private static Node Row(TestGame game, string name) => game.All<Views.PlayerProfileItem>().Single(row => row.Name == name).Node;

    private TestGame ClickIn(string player, string button)
    {
        game.Click(Row(game.Settle(), player).Find(button)!);
        return game.Settle();
    }

    /// <summary>
    /// New profiles go after Player 1, so the first name given is at Profiles[1].
    /// </summary>
    private void AddProfiles(params string[] names) =>
        Array.ForEach(names, name => game.Profiles.Add(game.Profiles.CreateNewPlayerProfile(name, Avatars.Bear)));
}
