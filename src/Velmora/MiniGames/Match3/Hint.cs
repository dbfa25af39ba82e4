namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>Marks a swap. Its "hint_clear" animation ends in <see cref="OnClearEvent"/>.</summary>
public sealed class Hint(Animator anim) : Component
{
    public void Clear() => anim.Play("hint_clear");

    public void OnClearEvent() => Node.Destroy();

    public void Pause(bool isPaused) => anim.Enabled = !isPaused;
}
