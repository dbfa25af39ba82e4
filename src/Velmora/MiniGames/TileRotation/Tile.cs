using Brindlecove.Velmora.MiniGames.Tile;

namespace Brindlecove.Velmora.MiniGames.TileRotation;

public sealed class Tile : TileBase
{
    /// <summary>Shows how far there is still to turn.</summary>
    internal Image arc = null!;

    public bool IsRotating { get; private set; }

    /// <summary>Its place in the table of angles. It only grows.</summary>
    public int Index { get; set; }

    public float Angle
    {
        get => background.Node.Rotation;
        set
        {
            background.Node.Rotation = value;
            (label.Text, arc.FillAmount) = ($"{Angle:0}°", Angle / 360);
        }
    }

    protected override bool IsFree => !IsRotating && !IsLocked;

    public override void ShowDebug(bool isDebug) => ShowHint(isDebug);

    public override void ShowHint(bool isEnabled) => label.Node.IsActive = arc.Node.IsActive = isEnabled;

    public void Rotate(float targetAngle, float duration, Ease easing, Action onComplete)
    {
        ClearHighlight();
        IsRotating = true;
        Tween.Value(this, Angle, targetAngle, duration, angle => Angle = angle).SetEase(easing).OnComplete(() =>
        {
            (Angle, IsRotating) = (targetAngle, false);
            SetLocked(Angle == 0);
            onComplete();
        });
    }
}
