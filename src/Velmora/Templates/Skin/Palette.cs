namespace Brindlecove.Velmora.Templates;

/// <summary>The skin's colours. The art kit has the same ones under the same names.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x4a2c17);
    public static Color FadedInk => Color.Hex(0x8a6a48);
    public static Color Paper => Color.Hex(0xfbf0d9);
    public static Color Cream => Color.Hex(0xfffaf0);
    public static Color Brass => Color.Hex(0xf2c45a);
    public static Color Wood => Color.Hex(0x7a4a26);
    public static Color DarkWood => Color.Hex(0x33190a);
    public static Color Red => Color.Hex(0xc2412f);
    public static Color Teal => Color.Hex(0x1f7a80);
    public static Color Green => Color.Hex(0x4c8f3a);
    public static Color Navy => Color.Hex(0x1c3350);
}
