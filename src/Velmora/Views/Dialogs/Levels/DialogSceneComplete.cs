/*
 * Presents a level's result as one tween sequence in which numbers count up, record marks pop in
 * and collected items appear. UpdateValues sets the labels, marks and icons to their starting
 * state at once, appends the animated steps, and returns the sequence paused for the caller to
 * play. CountUp, Mark and Fill all append to that same sequence, so the order of the calls is the
 * order on screen.
 */
using Brindlecove.Velmora.Core;
using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Views;

public sealed class DialogSceneComplete : Dialog
{
    internal Node raysFx = null!;
    internal Node itemsPanel = null!;
    internal IconRow specialItems = null!;
    internal IconRow bonusItems = null!;
    internal Label hintBonus = null!;
    internal Label accuracyBonus = null!;
    internal Label timeBonus = null!;
    internal Label timePrevious = null!;
    internal Label timeNow = null!;
    internal Label scorePrevious = null!;
    internal Label scoreNow = null!;
    internal Label totalScore = null!;
    internal Node newBestTime = null!;
    internal Node newBestScore = null!;
    internal float updateDuration;
    internal float updateDelay;
    internal Ease easing;

    [Inject] private readonly Config config = null!;

    /// <summary>Builds the presentation, paused.</summary>
    public Tween UpdateValues(LevelResult result)
    {
        var sequence = NewSequence();
        CountUp(hintBonus, result.HintBonus, config.FormatNumber);
        CountUp(accuracyBonus, result.AccuracyBonus, config.FormatNumber);
        CountUp(timeBonus, result.TimeBonus, config.FormatNumber);
        // A null time stays null through the cast and is shown as a dash; the cast also drops
        // fractions of a second.
        CountUp(timePrevious, (int?)result.TimePrevious, seconds => PanelTime.Clock(seconds));
        CountUp(timeNow, (int)result.TimeNow, seconds => PanelTime.Clock(seconds));
        // Without a previous time the comparison is false, so a first result is not marked as a
        // record. An equal time is not one either.
        Mark(newBestTime, result.TimeNow < result.TimePrevious);
        CountUp(scorePrevious, result.ScorePrevious, config.FormatNumber);
        CountUp(scoreNow, result.ScoreNow, config.FormatNumber);
        Mark(newBestScore, result.ScoreNow > result.ScorePrevious);
        CountUp(totalScore, result.TotalScore, config.FormatNumber);

        itemsPanel.IsActive = result.IsItemsAvailable;
        Fill(sequence, specialItems, result.SpecialItems, isFadingEmpty: false);
        Fill(sequence, bonusItems, result.BonusItems, isFadingEmpty: true);
        return sequence.SetEase(easing).Pause();

        void CountUp(Label label, int? value, Func<int, string> format)
        {
            // The dash stands until the count begins, and stays for good if the value is null.
            label.Text = "-";
            if (value is { } target)
            {
                sequence.Append(Tween.Count(label, 0, target, updateDuration, shown => label.Text = format(shown)));
                sequence.AppendInterval(updateDelay);
            }
        }

        void Mark(Node mark, bool isRecord)
        {
            mark.IsActive = isRecord;
            if (isRecord)
            {
                // Only a record adds the pop and its double pause, so the sequence is shorter
                // without one.
                sequence.Append(Pop(mark)).AppendInterval(2 * updateDelay);
            }
        }
    }

    protected override void OnBeforeClose()
    {
        raysFx.Destroy();
        base.OnBeforeClose();
    }

    // Each kind sounds its reward as the presentation is built, before the card is shown.
    private void Fill(Sequence sequence, IconRow row, LevelResult.Collected collected, bool isFadingEmpty)
    {
        PlaySfx("rewards");
        // Zip stops at the shorter list, so a slot needs both an empty and a filled icon. With 2
        // collected and 3 slots, indexes 0 and 1 pop in one after the other and the third stays
        // hidden.
        foreach (var (index, (empty, filled)) in row.Empty.Zip(row.Filled).Index())
        {
            filled.Node.IsActive = index < collected.Count;
            if (filled.Node.IsActive)
            {
                sequence.Append(Pop(filled.Node));
                if (isFadingEmpty)
                {
                    // Join runs this alongside the pop just appended, at half its length, so the
                    // empty icon is gone before the filled one has settled.
                    sequence.Join(empty.FadeTo(0, updateDuration / 2));
                }
            }
        }

        // At 3 of 3 the line is active from the start; it gets a fade-in only if the last item was
        // found just now.
        row.AllFound.Node.IsActive = collected.Count >= collected.Total;
        if (row.AllFound.Node.IsActive && collected.IsJustFound)
        {
            sequence.Append(row.AllFound.FadeTo(1, updateDuration).From(0));
        }

        sequence.AppendInterval(updateDelay);
    }

    /// <summary>
    /// Grows the node from nothing; OutBack overshoots full size slightly before settling.
    /// </summary>
    private Tween Pop(Node node) => node.ScaleTo(1, updateDuration).From(Vector2.Zero).SetEase(Ease.OutBack);

    /// <summary>A location's collectables of one kind, and the line that says that none is missing.</summary>
    internal sealed record IconRow(List<Image> Empty, List<Image> Filled, Label AllFound);
}
