/*
 * Runs a quiz as a loop: ShowNextQuestion presents a question, OnButtonClicked scores the answer
 * and shows a verdict, and a right answer leads to the next question while a wrong one leaves the
 * same question open. The count of right answers doubles as the index into the shuffled list.
 * Input is locked from each answer until the screen is ready again. The score stays local until
 * OnComplete adds it to the player's progress, so leaving through the menu adds nothing.
 */
using Brindlecove.GameKit.Collections;
using Brindlecove.LogKit;
using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.Player;
using Brindlecove.Velmora.UI;
using Brindlecove.Velmora.Views;

namespace Brindlecove.Velmora.Controllers;

/// <summary>The closing quiz. It asks every question once, and only a quiz played to its end adds to the total score.</summary>
public sealed class Finale : MenuScreen, IScoreRules
{
    internal Views.Finale finaleView = null!;
    internal Func<PopupMiniGame> popupMiniGame = null!;

    /// <summary>How long a verdict stays once it has opened.</summary>
    internal float popupDelay;

    internal int scoreCorrect;

    /// <summary>Added for a wrong answer, so it is negative.</summary>
    internal int scoreInCorrect;

    internal float hintTimer;
    internal IReadOnlyList<FinaleQuestionInfo> questionInfos = [];

    private static readonly ILog log = LogManager.GetLogger("Finale");

    [Inject] private readonly DialogMenu dialogMenu = null!;
    [Inject] private readonly DialogNotification dialogNotification = null!;
    [Inject] private readonly ScoreFloatManager scoreFloatManager = null!;
    [Inject] private readonly BadgeAchievementUnlocked badgeAchievementUnlocked = null!;

    private List<FinaleQuestionInfo> questions = [];
    /// <summary>
    /// Points of this run only, kept at zero or above.
    /// </summary>
    private int score;
    /// <summary>
    /// Both the number of right answers and the index of the current question.
    /// </summary>
    private int correct;

    protected override UIControllerView View => finaleView;

    PlayerProgress IScoreRules.Progress => playerProgress;

    protected override void OnStarted()
    {
        // Locked until the first question has finished its entrance.
        finaleView.IsInteractable = false;
        achievementsManager.AddRules(this);
        // Filtering comes before the shuffle, so the list's count is the number that must be
        // answered and can serve as the total on screen.
        questions = [.. questionInfos.Where(CanBeAsked).Shuffle(Engine.NewRandom())];
        RegisterBackKey(OnMenuButtonClicked);
        finaleView.MenuButton.onClick.Set(OnMenuButtonClicked);
        finaleView.HintButton.onClick.Set(OnHintButtonClicked);
        finaleView.Setup(isCorrect => OnButtonClicked(isCorrect).Forget());
        finaleView.ShowScore(0, animate: false);
        finaleView.ShowCorrectCount(0, questions.Count);
        finaleView.ShowQuestionCount(0, questions.Count);
        finaleView.StartAnimIn().OnComplete(ShowNextQuestion);
    }

    private bool CanBeAsked(FinaleQuestionInfo question)
    {
        // Each answer slot of the view needs an answer; spare answers are accepted. With four
        // slots, a question with three is left out and one with five stays.
        var hasAnswers = question.Answers.Count >= finaleView.Answers.Count;
        if (!hasAnswers)
        {
            log.Log(LogType.Error, $"The question {question.Question} has too few answers, and is left out.");
        }

        return hasAnswers;
    }

    // A question stays until it is answered, so the right answers also count the questions that are done.
    private void ShowNextQuestion()
    {
        // If no question passed the filter, 0 equals 0 and the quiz completes at once with a score
        // of zero.
        if (correct == questions.Count)
        {
            log.Log("FINALE COMPLETE!");
            OnComplete();
            return;
        }

        finaleView.SetupQuestion(questions[correct]);
        finaleView.ShowQuestion().OnComplete(() =>
        {
            // Waits for the question's entrance to end, so that it cannot be answered while still
            // appearing.
            finaleView.UpdateHintButton();
            finaleView.ShowQuestionCount(correct + 1, questions.Count);
            finaleView.IsInteractable = true;
        });
    }

    private async Task OnButtonClicked(bool isCorrect)
    {
        log.LogFormat(LogType.Log, "correct {0}", isCorrect);
        // Locked before the first await, so a second press cannot be scored while the verdict is
        // up.
        finaleView.IsInteractable = false;
        // The remaining count multiplies the reward: with scoreCorrect at 100 and 2 remaining, a
        // right answer gives 100 + 200 = 300. A wrong one gives a fixed amount.
        var points = isCorrect ? scoreCorrect + scoreCorrect * finaleView.GetCountRemain() : scoreInCorrect;
        // A penalty cannot push the score below zero: 50 points and a penalty of -80 leave 0, not
        // -30.
        score = Math.Max(0, score + points);
        finaleView.ShowScore(score, animate: true);
        // Tests the new total and not the points, so a penalty floats up only if some score is
        // left after it.
        if (score > 0)
        {
            scoreFloatManager.ShowScore(points, Vector2.Zero);
        }

        correct += isCorrect ? 1 : 0;
        finaleView.ShowCorrectCount(correct, questions.Count);
        await ShowVerdict(isCorrect);

        finaleView.UpdateHintButton();
        if (isCorrect)
        {
            // The old question must be gone before the next is set up, since both use the same
            // view.
            await finaleView.HideQuestion();
            ShowNextQuestion();
        }
        else
        {
            finaleView.IsInteractable = true;
        }
    }

    private async Task ShowVerdict(bool isCorrect)
    {
        var popup = finaleView.Node.Spawn(popupMiniGame);
        // The delay starts only after the popup has opened, so the opening time is not taken from
        // the verdict's.
        await popup.Open(Terms.Translate(isCorrect ? "FINALE_CORRECT" : "FINALE_INCORRECT")).OwnedBy(this);
        await Delay(popupDelay);
        popup.Close();
    }

    private void OnHintButtonClicked()
    {
        finaleView.RemoveInCorrectAnswer();
        finaleView.ShowHint(hintTimer);
    }

    private void OnComplete()
    {
        // The total is raised before the achievement rules are checked, because they read it
        // through the same progress object. Saving comes after both, so the new total is in what
        // is saved.
        playerProgress.TotalScore += score;
        achievementsManager.CheckAchievementRules();
        achievementsManager.SetAchievements();
        playerProfiles.SaveProgress();
        Show(dialogNotification.Load("CONGRATULATIONS", "FINALE_CONGRATULATIONS"), _ => ReturnToMainMenu().Forget());
        achievementsManager.ShowBadges(badgeAchievementUnlocked.ShowAll);
    }

    private void OnMenuButtonClicked() =>
        Show(dialogMenu.Load().SetEnableMapButton(false).SetOnReturnToMainMenu(ReturnToMainMenu));

    /// <summary>
    /// Fits the menu's callback and ignores the state it is given, as the quiz has just one way
    /// back.
    /// </summary>
    private void ReturnToMainMenu(GameManager.ReturnState returnState)
    {
        PlaySfx("click");
        ReturnToMainMenu().Forget();
    }

    private async Task ReturnToMainMenu()
    {
        finaleView.IsInteractable = false;
        await log.Attempt(monetizationCheckpoints.ContentFinish);
        await SwitchScene(SceneNames.Finale, SceneNames.MainMenu, showsBusy: false);
    }
}
