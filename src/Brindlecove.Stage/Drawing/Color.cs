using System.Globalization;

namespace Brindlecove.Stage.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => t == 1
        ? to
        : new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or one of the plain colour names.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var digits = text?.ToLowerInvariant() switch
        {
            "white" => "ffffff",
            "black" => "000000",
            "red" => "ff0000",
            "green" => "008000",
            "blue" => "0000ff",
            "yellow" => "ffff00",
            "orange" => "ffa500",
            ['#', .. { Length: 3 or 4 } rest] => string.Concat(rest.Select(digit => new string(digit, 2))),
            ['#', .. { Length: 6 or 8 } rest] => rest,
            _ => null,
        };
        var isValid = uint.TryParse(digits?.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var rgba);
        color = Hex(rgba >> 8, (rgba & 255) / 255f);
        return isValid;
    }

    /// <summary>"#rrggbbaa", as markup takes it.</summary>
    public string ToHtml() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
