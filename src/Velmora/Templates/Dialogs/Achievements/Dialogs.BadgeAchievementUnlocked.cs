using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Templates;

public static partial class Dialogs
{
    public static Views.BadgeAchievementUnlocked AchievementBadge()
    {
        // At the foot of the screen, where it leaves the title of a dialog that is open (such as the results) in view.
        var badge = new Node("badge_achievement") { SortingOrder = 1 }.Dock(Anchor.Bottom).Sized(1100, 380);
        var card = badge.AddChild("card").Dock(Anchor.Bottom, 0, 40).Sized(1100, 200);
        card.Panel("card");
        card.Text("ACHIEVEMENT_EARNED", TextRole.Heading, 46, Anchor.Left).Tinted(Palette.Red).Stretch(new Insets(230, 20, 30, 126));
        badge.Add(new DialogAudio("badge"));
        return badge.Add(new Views.BadgeAchievementUnlocked
        {
            icon = card.Frame("icon").At(110, 0, Anchor.Left).Sized(200, 200),
            description = card.Text(null, TextRole.Body, 44, Anchor.Left).Stretch(new Insets(230, 74, 30, 18)),
            openTransitionState = new(TransitionStyles.Move, 0.5f, Ease.OutCubic, MoveDirection: MoveDirection.Bottom),
            closeTransitionState = new(TransitionStyles.Fade, 0.4f, Ease.Linear),
            holdDuration = 3,
        });
    }
}
