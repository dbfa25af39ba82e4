namespace Brindlecove.Velmora.MiniGames.Match3;

/// <summary>The effect that runs along a cleared line. It is drawn heading right.</summary>
public sealed class ParticleFx : ParticleBase
{
    /// <summary>Added to every travel time.</summary>
    internal float time;

    public void Move(Vector2 end, float travelTime)
    {
        Node.Rotation = (end - Node.LocalPosition).ToAngle();
        Node.MoveLocalTo(end, time + travelTime).OnComplete(Node.Destroy);
    }
}
