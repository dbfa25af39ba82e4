/*
 * Builds the first page of custom difficulty, with a card each for the timer, the hints and the
 * super hint. Every card comes from SettingCard and is filled by RadioButtons, which gives the
 * view a choice typed by its own enum. The page ends in Cancel and Continue instead of the apply
 * buttons of the second page.
 */
using Brindlecove.Velmora.Player;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.DialogSettingsDifficultySet1 SettingsDifficultySet1() =>
        Skin.Dialog<Views.DialogSettingsDifficultySet1>(
            Controllers.DialogSettingsDifficultySet1.ViewName, DifficultyPageWidth, (view, body) =>
        {
            // The heading gets no term here; the view holds it as its title.
            view.TitleGroup = body.Heading();
            var cards = body.Row(34);
            view.TimeModes = RadioButtons(
                SettingCard(cards, "time"), (TimeMode.None, "NO_TIMER"), (TimeMode.Relaxed, "RELAXED_TIMER"), (TimeMode.Timed, "TIMED"));
            view.HintModes = RadioButtons(
                SettingCard(cards, "hints"),
                (HintMode.Unlimited, "UNLIMITED_HINTS"), (HintMode.OnePerLevel, "ONE_HINT"), (HintMode.None, "NO_HINTS"));
            view.SuperHintModes = RadioButtons(
                SettingCard(cards, "super_hint"), (SuperHintMode.On, "WITH_SUPER_HINT"), (SuperHintMode.Off, "NO_SUPER_HINT"));
            (view.cancelButtonContainer, var next) = body.Choice("BTN_CANCEL", "BTN_CONTINUE");
            // The view takes the bare button for Continue, but the whole container for Cancel.
            view.ContinueButton = next.Button;
        });
}
