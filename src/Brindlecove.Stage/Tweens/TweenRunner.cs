namespace Brindlecove.Stage.Tweens;

/// <summary>Advances the tweens, in the order of their creation.</summary>
public sealed class TweenRunner(Clock clock, Journal journal)
{
    private readonly List<Tween> tweens = [];

    /// <summary>Makes room in advance. It is no limit.</summary>
    public void SetCapacity(int tweenCount, int sequenceCount) => tweens.EnsureCapacity(tweenCount + sequenceCount);

    /// <summary>Kills the free-standing tweens of one node or component.</summary>
    public void Kill(IMortal target) => Of(target).ForEach(tween => tween.Kill());

    public bool IsTweening(IMortal target) => Of(target).Exists(tween => tween.IsPlaying);

    private long lastAdded = -1;

    /// <summary>
    /// True from the frame in which a tween is made until the end of its first. A tween that has started and changes what is
    /// shown keeps its host drawing; one that changes nothing that is seen, as a glow that is hidden, lets it rest.
    /// </summary>
    public bool IsStarting => lastAdded >= clock.Frame - 1;

    /// <summary>Kills, ahead of the next frame's sweep, the tweens whose target is gone.</summary>
    public void PurgeDead() => tweens.FindAll(tween => tween.IsDead).ForEach(tween => tween.Kill());

    internal void Add(Tween tween)
    {
        tween.FirstFrame = clock.Frame + 1;
        lastAdded = clock.Frame;
        tweens.Add(tween);
    }

    internal void Advance()
    {
        tweens.RemoveAll(static tween => tween.Parent is not null || !tween.IsActive);
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Parent is not null || !tween.IsPlaying || clock.Frame < tween.FirstFrame)
            {
                continue;
            }

            try
            {
                tween.Seek(tween.Elapsed += clock.ExactDelta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                journal.Exception(exception);
            }
        }
    }

    private List<Tween> Of(IMortal target) => tweens.FindAll(tween => tween.Target == target && tween.Parent is null);
}
