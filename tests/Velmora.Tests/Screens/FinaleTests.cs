/*
 * Plays the finale quiz through its screen: questions, scoring, hints, achievements and the ways
 * out. `FinaleBot` gives right or wrong answers, and the tests wait for the finale view to return
 * before reading the next question. Scores are compared with the screen while playing and with the
 * saved progress afterwards.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;

namespace Velmora.Tests.Screens;

public sealed class FinaleTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("es")]
    [InlineData("de")]
    public void Every_question_is_asked_once_with_its_picture_and_the_score_is_saved(string language)
    {
        using var game = TestGame.Bare().In(language).JumpTo(SceneNames.Finale);
        var questions = game.Engine.Resources.Require<FinaleQuestions>(FinaleQuestions.ResourcePath).Questions;
        var (asked, places) = (new List<FinaleQuestionInfo>(), new HashSet<Views.FinaleAnswer>());
        foreach (var _ in questions)
        {
            var texts = game.Until(game.IsAt<Views.Finale>).Texts;
            var right = game.Get<Views.Finale>().Answers.Single(answer => answer.IsCorrect);
            // The question is recognised by its translated text on screen; `Single` also fails if
            // two questions show the same text.
            asked.Add(questions.Single(question => texts.Contains(Terms.Translate(question.Question))));
            places.Add(right);
            // The data lists the right answer first. The screen must move it around, so by the end
            // it has to have stood in all four places.
            Assert.Contains(right.Node.GetInTree<Label>(), label => label.Term == asked[^1].Answers[0]);
            Assert.Contains(game.All<Image>(), image => image.Sprite is not null && image.Sprite == asked[^1].Sprite);
            Assert.Empty(game.FindTextFaults());
            FinaleBot.Answer(game, isRight: true);
        }

        Assert.Equal((questions.Count, 4), (asked.Distinct().Count(), places.Count));
        Assert.Equal(questions.Count * 25_000, game.UntilDialog("dialog_notification").SavedProgress.TotalScore);
        game.UntilMainMenu();
    }

    [Fact]
    public void A_score_mark_that_the_finale_passes_is_earned_there_with_its_badge()
    {
        using var game = TestGame.Bare().JumpTo(SceneNames.Finale);
        // One point below the mark, so the finale's points carry the total past one million but
        // stay short of five.
        game.Progress.TotalScore = 999_999;
        FinaleBot.Play(game);

        game.UntilDialog("dialog_notification");
        Assert.True(game.SavedProgress.GetIsAchievementUnlocked("score_over_1million", out _));
        Assert.False(game.SavedProgress.GetIsAchievementUnlocked("score_over_5million", out _));
        Assert.NotEmpty(game.Until(() => game.All<Views.BadgeAchievementUnlocked>().Count > 0).All<Views.BadgeAchievementUnlocked>());
    }

    [Fact]
    public void Wrong_answers_cost_points_down_to_nothing_and_leaving_keeps_none()
    {
        using var game = TestGame.Bare().JumpTo(SceneNames.Finale);
        // Two wrong answers leave the score at 0 since it never goes negative. Then come +15,000,
        // -2,500 and +20,000, which gives 32,500.
        foreach (var (isRight, score) in new[] { (false, "0"), (false, "0"), (true, "15,000"), (false, "12,500"), (true, "32,500") })
        {
            FinaleBot.Answer(game, isRight);
            Assert.Contains(score, game.Until(game.IsAt<Views.Finale>).Texts);
        }

        game.Press(Key.Escape).Click("main menu").Click("leave");
        // Counted while the dialog is still open; closing it must add one click sound and no more.
        var clicks = game.Host.PlayedSounds.Count(sound => sound == "click");
        Assert.Equal(clicks + 1, game.UntilNoDialog().Host.PlayedSounds.Count(sound => sound == "click"));
        Assert.Equal(0, game.UntilMainMenu().SavedProgress.TotalScore);
    }

    [Fact]
    public void The_hint_waits_for_its_stopwatch_across_questions_and_spares_the_last_wrong_answer()
    {
        using var game = TestGame.Bare().JumpTo(SceneNames.Finale);
        game.Click("hint");
        FinaleBot.Answer(game, isRight: true);
        // The hint used on the first question is still recharging on the second, so a new question
        // does not reset the stopwatch.
        Assert.Null(game.Until(game.IsAt<Views.Finale>).Clickable("hint"));

        // Two hints on this question close two of the four answers. Although the time then passes
        // again, no third hint is offered, because it would leave the right answer alone.
        game.Run(30).Click("hint").Run(31).Click("hint").Run(31);
        Assert.Null(game.Clickable("hint"));
        var open = game.Get<Views.Finale>().Answers.Where(answer => answer.Button.interactable);
        Assert.Equal([false, true], open.Select(answer => answer.IsCorrect).Order());
    }

    [Fact]
    public void A_question_with_too_few_answers_is_left_out_and_an_empty_quiz_ends_at_once()
    {
        // The only question has two answers, so leaving it out empties the quiz, and the result
        // must show 0% instead of failing on a division by zero.
        const string quiz = """{ "$type": "FinaleQuestions", "questions": [{ "question": "HINT", "answers": ["BTN_YES", "BTN_NO"] }] }""";
        using var game = TestGame.Bare(new HeadlessHost().With("resources/finale_questions.json", quiz));
        game.ExpectError("too few answers");
        FinaleBot.Play(game.JumpTo(SceneNames.Finale));

        Assert.Contains("0%", game.Texts);
        game.UntilMainMenu();
    }
}
