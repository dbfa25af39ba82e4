namespace Brindlecove.Stage.Animation;

/// <summary>One named animation: a pose for every fraction of its length, and events at given fractions.</summary>
public sealed record AnimationState(float Duration, Action<float> Pose, params (float At, Action Raise)[] Events)
{
    public bool Loops { get; init; }
}
