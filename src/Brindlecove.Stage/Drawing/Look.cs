namespace Brindlecove.Stage.Drawing;

/// <summary>
/// A 64-bit summary of all that decides how a graphic is drawn. Two frames that give an item the same look draw the same pixels
/// for it, so the renderer redraws only items whose look has changed.
/// </summary>
internal struct Look
{
    private ulong value;

    public Look() => value = 0x9E3779B97F4A7C15;

    public readonly ulong Value => value;

    public void Add(ulong bits)
    {
        // One round of a strong 64-bit mixer for every word, so that nearby values do not cancel out.
        var mixed = (value ^ bits) + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        value = mixed ^ (mixed >> 31);
    }

    public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public void Add(bool flag) => Add(flag ? 1UL : 2UL);

    public void Add(Vector2 vector) => Add(((ulong)BitConverter.SingleToUInt32Bits(vector.X) << 32) | BitConverter.SingleToUInt32Bits(vector.Y));

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Size);
    }

    public void Add(Color color)
    {
        Add(new Vector2(color.R, color.G));
        Add(new Vector2(color.B, color.A));
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(new Vector2(matrix.M11, matrix.M12));
        Add(new Vector2(matrix.M21, matrix.M22));
        Add(new Vector2(matrix.M31, matrix.M32));
    }

    public void Add(Sprite? sprite) => Add(sprite?.Id ?? 0);
}
