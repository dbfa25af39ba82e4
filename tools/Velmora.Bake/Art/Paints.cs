using static Velmora.Bake.Art.Formula;

namespace Velmora.Bake.Art;

/// <summary>
/// The colours, gradients and materials that formulas can ask for. All filters are built here, and none adds a colour offset
/// through feColorMatrix: the SVG renderer makes that column 255 times too large.
/// </summary>
public static class Paints
{
    public static XNamespace Svg { get; } = "http://www.w3.org/2000/svg";

    public static SKColor Color(object value) =>
        value is string { Length: 4 or 7 } text && SKColor.TryParse(text, out var color)
            ? color
            : throw new InvalidDataException($"'{value}' is no colour.");

    public static string Mix(object from, object to, double amount)
    {
        var (a, b) = (Color(from), Color(to));
        return $"#{Blend(a.Red, b.Red):x2}{Blend(a.Green, b.Green):x2}{Blend(a.Blue, b.Blue):x2}";

        int Blend(byte x, byte y) => (int)Math.Round(double.Lerp(x, y, Math.Clamp(amount, 0, 1)));
    }

    /// <summary>Towards sunlight for a positive amount, and towards a violet dark for a negative one.</summary>
    public static string Shade(object color, double amount) => Mix(color, amount > 0 ? "#fff8e6" : "#1a0f1e", Math.Abs(amount));

    /// <summary>The definition that a function stands for, without its id; none for a name that is not one of these.</summary>
    public static XElement? Define(string function, List<object> arguments)
    {
        return function switch
        {
            "vgrad" => Parse($"<linearGradient x2='0' y2='1'>{Stops(arguments)}</linearGradient>"),
            "hgrad" => Parse($"<linearGradient>{Stops(arguments)}</linearGradient>"),
            "dgrad" => Parse($"<linearGradient x2='1' y2='1'>{Stops(arguments)}</linearGradient>"),
            "rgrad" => Parse($"<radialGradient>{Stops(arguments)}</radialGradient>"),
            "blur" => Filter(Arg(1, 50), $"<feGaussianBlur stdDeviation='{Arg(0)}'/>"),
            "shadow" => Filter(Arg(4, 30), $"""
                <feGaussianBlur in='SourceAlpha' stdDeviation='{Arg(2)}'/><feOffset dx='{Arg(0)}' dy='{Arg(1)}'/>
                <feComponentTransfer result='cast'>{Dye("#1c0d08", 1)}<feFuncA type='linear' slope='{Arg(3, 0.45)}'/></feComponentTransfer>
                <feMerge><feMergeNode in='cast'/><feMergeNode in='SourceGraphic'/></feMerge>
                """),
            "grain" => Filter(2, $"""
                {Noise(Arg(0), Arg(1), Arg(3, 3))}<feColorMatrix values='1 0 0 0 0 1 0 0 0 0 1 0 0 0 0 0 0 0 0 1'/>
                <feComposite in2='SourceGraphic' operator='arithmetic' k1='{2 * Arg(2)}' k3='{1 - Arg(2)}'/>
                <feComposite in2='SourceGraphic' operator='atop'/>
                """),
            "rough" => Filter(Arg(2, 12), $"""
                {Noise(Arg(0), Arg(0), 3)}
                <feDisplacementMap in='SourceGraphic' in2='noise' scale='{Arg(1)}' xChannelSelector='R' yChannelSelector='G'/>
                """),
            "patches" => Filter(0, $"""
                {Noise(Arg(0), Arg(1), Arg(4, 4))}
                <feComponentTransfer result='cut'>
                  <feFuncA type='linear' slope='{Arg(3, 4)}' intercept='{-Arg(2) * Arg(3, 4)}'/>
                </feComponentTransfer>
                <feComposite in='SourceGraphic' in2='cut' operator='in'/>
                """),
            "tint" => Filter(5, $"<feComponentTransfer>{Dye(arguments[0], Arg(1))}</feComponentTransfer>"),
            _ => null,
        };

        double Arg(int index, double? fallback = null) =>
            index < arguments.Count
                ? Number(arguments[index])
                : fallback ?? throw new InvalidDataException($"{function} needs more arguments.");
    }

    // Not with feFlood: the renderer makes a picture of that, which Raster cannot tell from a copy of the source.
    private static string Dye(object color, double amount) => string.Concat(
        "RGB".Zip([Color(color).Red, Color(color).Green, Color(color).Blue], (channel, level) =>
            $"<feFunc{channel} type='linear' slope='{Show(1 - amount)}' intercept='{Show(amount * level / 255)}'/>"));

    private static string Noise(double across, double down, double octaves) =>
        $"<feTurbulence type='fractalNoise' baseFrequency='{across} {down}' numOctaves='{octaves}' seed='7' result='noise'/>";

    private static XElement Filter(double margin, string steps) => Parse(
        $"<filter x='{-margin}%' y='{-margin}%' width='{100 + 2 * margin}%' height='{100 + 2 * margin}%' "
        + $"color-interpolation-filters='sRGB'>{steps}</filter>");

    // A stop is #rrggbb or #rrggbbaa, with @offset unless the stops are evenly spread.
    private static string Stops(List<object> stops) => string.Concat(stops.Select((stop, index) =>
    {
        var parts = Show(stop).Split('@');
        var opacity = parts[0].Length == 9 ? Convert.ToInt32(parts[0][7..], 16) / 255.0 : 1;
        var color = parts[0].Length == 9 ? parts[0][..7] : parts[0];
        var offset = parts.Length > 1 ? Number(Literal(parts[1])) : index / Math.Max(stops.Count - 1.0, 1);
        return $"<stop offset='{Show(offset)}' stop-color='{Mix(color, color, 0)}' stop-opacity='{Show(opacity)}'/>";
    }));

    private static XElement Parse(string markup) => XElement.Parse($"<defs xmlns='{Svg}'>{markup}</defs>").Elements().Single();
}
