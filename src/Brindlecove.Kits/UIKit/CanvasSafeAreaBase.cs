using Brindlecove.LogKit;

namespace Brindlecove.UIKit;

/// <summary>Shrinks an element that is stretched over the screen to the part that cut-outs and system bars leave free.</summary>
public class CanvasSafeAreaBase : Component
{
    private static readonly ILog log = LogManager.GetLogger(typeof(CanvasSafeAreaBase));

    public enum Mode
    {
        None = 0,
        BothVerticalAndHorizontal = 1,
        OnlyVertical = 2,
        OnlyHorizontal = 3,
    }

    protected void Apply(Mode mode)
    {
        log.LogMethod(string.Format(System.Globalization.CultureInfo.InvariantCulture, "mode {0} {1}", mode, Name), nameof(Apply));
        if (mode == Mode.None)
        {
            return;
        }

        var (left, right, bottom, top) = Node.GetSafeArea();
        var (min, max) = (Node.OffsetMin, Node.OffsetMax);
        (Node.OffsetMin, Node.OffsetMax) = mode switch
        {
            Mode.BothVerticalAndHorizontal => (new Vector2(left, bottom), new Vector2(right, top)),
            Mode.OnlyVertical => (min with { Y = bottom }, max with { Y = top }),
            Mode.OnlyHorizontal => (min with { X = left }, max with { X = right }),
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
        log.LogMethod(message: $"offsetMin {Node.OffsetMin} offsetMax {Node.OffsetMax}");
    }
}
