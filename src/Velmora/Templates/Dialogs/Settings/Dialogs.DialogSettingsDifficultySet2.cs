/*
 * Builds the second page of custom difficulty, with a card each for wrong clicks, the sequence and
 * the kind of clue. It is laid out like the first page, with the same shared helpers, and closes
 * with the apply and cancel buttons.
 */
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSettingsDifficultySet2 SettingsDifficultySet2() =>
        Skin.Dialog<Views.DialogSettingsDifficultySet2>("dialog_settings_difficulty_2", DifficultyPageWidth, (view, body) =>
        {
            view.TitleGroup = body.Heading();
            var cards = body.Row(34);
            view.MissClickPenaltyModes = RadioButtons(
                SettingCard(cards, "misses"), (MissClickPenaltyMode.Off, "NO_PENALTY"), (MissClickPenaltyMode.On, "PENALTY"));
            // These are the values of the presets under other terms: Difficulty.Timed reads
            // "BRISK" here and "EXPERT" there. A new value of the enum needs an entry in both
            // lists.
            view.SequenceDifficulties = RadioButtons(
                SettingCard(cards, "sequence"),
                (Difficulty.Easy, "EASY"),
                (Difficulty.Relaxed, "RELAXED"),
                (Difficulty.Timed, "BRISK"),
                (Difficulty.Hard, "HARD"));
            view.WordModes = RadioButtons(
                SettingCard(cards, "clues"),
                (DefaultWordMode.Word, "WORDS"), (DefaultWordMode.FiftyFifty, "MIXED"), (DefaultWordMode.Riddle, "RIDDLES"));
            body.ApplyOrCancel(view);
        });
}
