namespace Brindlecove.Velmora.UI;

/// <summary>Kept with a scale transition. Both values scale from or to nothing.</summary>
public enum ScaleDirection
{
    Down = 0,
    Up = 1,
}
