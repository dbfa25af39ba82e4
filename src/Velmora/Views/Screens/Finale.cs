/*
 * Displays a quiz: a question with its picture, answer buttons, hints, score and counts. Setup
 * wires the buttons; then, for each question, SetupQuestion fills them, ShowQuestion scales them
 * in and HideQuestion fades the board out. The interactable switch of the answers is the shared
 * state: a click or a hint turns it off through Reveal, and the remaining count and the right to a
 * hint are both read from it.
 */
using Brindlecove.GameKit.Collections;
using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public sealed class Finale : UIControllerView
{
    internal UIButtonContainer hintButtonContainer = null!;
    internal UIButtonContainer menuButtonContainer = null!;
    internal PanelMiniGame panelScore = null!;
    internal PanelFinale panelCorrect = null!;
    internal PanelFinale panelQuestions = null!;
    internal Panel panelTop = null!;
    internal Panel panelBottom = null!;
    internal StopWatch hintStopWatch = null!;
    internal CanvasGroup boardGroup = null!;
    internal Label questionLabel = null!;
    internal Image questionImage = null!;

    /// <summary>What the picture is mounted on; it scales in with it.</summary>
    internal Node questionFrame = null!;

    internal Node questionPanel = null!;
    internal FinaleAnswer[] answers = [];

    private readonly Random random = Engine.NewRandom();

    public UIButton HintButton => hintButtonContainer.Button;
    public UIButton MenuButton => menuButtonContainer.Button;
    public IReadOnlyList<FinaleAnswer> Answers => answers;

    // By the buttons' own switches: this is asked while the whole view is off.
    private IEnumerable<FinaleAnswer> WrongAnswersLeft =>
        answers.Where(answer => answer is { IsCorrect: false, Button.interactable: true });

    public void Setup(Action<bool> onButtonClicked) => Array.ForEach(answers, answer => answer.Button.onClick.Set(() =>
    {
        // Reveal comes first, so the callback finds this answer already closed, and GetCountRemain
        // adds one for it. With four answers and no hint used, the first click leaves three open
        // and gives 4.
        answer.Reveal();
        onButtonClicked(answer.IsCorrect);
    }));

    public void SetupQuestion(FinaleQuestionInfo questionInfo)
    {
        (questionLabel.Term, questionImage.Sprite) = (questionInfo.Question, questionInfo.Sprite);
        // The first of the question's answers is the right one; shuffling the buttons gives it a
        // random place. The question needs a text for each button, or the index runs out of range.
        foreach (var (index, answer) in answers.Shuffle(random).Index())
        {
            answer.Setup(questionInfo.Answers[index], isCorrect: index == 0);
        }
    }

    public Tween StartAnimIn()
    {
        boardGroup.Alpha = 0;
        return NewSequence().Join(panelTop.DoMoveIn()).Join(panelBottom.DoMoveIn());
    }

    public Tween ShowQuestion()
    {
        // StartAnimIn and HideQuestion both leave the board at alpha 0.
        boardGroup.Alpha = 1;
        Node[] parts = [questionPanel, questionFrame, .. answers.Select(answer => answer.Node)];
        return parts.Aggregate(NewSequence(), (all, part) => all.Join(part.ScaleTo(1, duration).From(Vector2.Zero).SetEase(Ease.OutBack)));
    }

    public Tween HideQuestion() => boardGroup.FadeTo(0, duration);

    /// <summary>How many answers were open, counting the one that has just been given.</summary>
    public int GetCountRemain() => answers.Count(answer => answer.Button.interactable) + 1;

    /// <summary>A hint never takes the last wrong answer.</summary>
    public bool GetCanUseHint() => WrongAnswersLeft.Count() > 1;

    /// <summary>
    /// Does nothing when no wrong answer is open. It does not keep the last one back itself: ask
    /// GetCanUseHint first.
    /// </summary>
    public void RemoveInCorrectAnswer() => WrongAnswersLeft.Shuffle(random).FirstOrDefault()?.Reveal();

    public void ShowHint(float t)
    {
        hintStopWatch.StartCountdown(t, UpdateHintButton);
        UpdateHintButton();
    }

    /// <summary>
    /// Has to run again whenever an answer closes. From three open wrong answers two hints can
    /// follow; with one left the button stays off even after the countdown.
    /// </summary>
    public void UpdateHintButton()
    {
        HintButton.interactable = GetCanUseHint() && !hintStopWatch.IsRunning;
        (HintButton.interactable ? hintButtonContainer.ClearDisabled : (Action)hintButtonContainer.SetDisabled)();
    }

    public void ShowScore(int newScore, bool animate) => panelScore.ShowCount(newScore, animate);

    public void ShowCorrectCount(int count, int total) => panelCorrect.ShowCorrect(count, total);

    public void ShowQuestionCount(int count, int total) => panelQuestions.ShowQuestions(count, total);
}
