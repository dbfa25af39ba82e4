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

    /// <summary>True while any tween plays, or waits to start.</summary>
    public bool IsAnyPlaying()
    {
        foreach (var tween in tweens)
        {
            if (tween.Parent is null && tween.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills, ahead of the next frame's sweep, the tweens whose target is gone.</summary>
    public void PurgeDead() => tweens.FindAll(tween => tween.IsDead).ForEach(tween => tween.Kill());

    internal void Add(Tween tween)
    {
        tween.FirstFrame = clock.Frame + 1;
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
