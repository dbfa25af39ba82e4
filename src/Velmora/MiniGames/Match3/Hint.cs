namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>Marks a swap. Its "hint_clear" animation ends in <see cref="OnClearEvent"/>.</summary>
public sealed class Hint(Animator anim) : Component
{
    private Action? onCleared;

    /// <summary>Plays the marker out, and then calls back.</summary>
    public void Clear(Action? onClearedAction)
    {
        onCleared = onClearedAction;
        anim.Play("hint_clear");
    }

    public void OnClearEvent()
    {
        onCleared?.Invoke();
        Node.Destroy();
    }

    public void Pause(bool isPaused) => anim.Enabled = !isPaused;
}
