using Brindlecove.Velmora.Achievements;
using Brindlecove.Velmora.Audio;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

public class Badge : UICanvasGroup
{
    internal float holdDuration;

    [Inject] private readonly SfxPlayer sfxPlayer = null!;

    /// <summary>Stays for a while, and then closes.</summary>
    public void Hold() => Tween.After(this, holdDuration, () => Close(isImmediate: false));

    protected override void OnBeforeOpen()
    {
        sfxPlayer.Play(Node.Get<DialogAudio>()?.OpenSfx ?? "");
        base.OnBeforeOpen();
    }
}

public sealed class BadgeAchievementUnlocked : Badge
{
    internal Label description = null!;
    internal Image icon = null!;

    public void Show(Achievement achievement) =>
        (description.Term, icon.Sprite) = (achievement.Unlocked, Engine.Resources.Load<Sprite>(achievement.IconPath));
}
