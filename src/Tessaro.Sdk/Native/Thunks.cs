namespace tqsdk.Native;

/// <summary>Gives managed functions native addresses, which are good for as long as this object lives.</summary>
internal sealed class Thunks
{
    private readonly List<Delegate> alive = [];

    public delegate void OfNothing();

    public delegate void OfByte(byte value);

    public delegate void OfPointer(nint pointer);

    public delegate void OfTwoPointers(nint first, nint second);

    public delegate void OfMessage(byte level, nint tag, nint message);

    public delegate void OfEvent(nint name, nint parameters, uint count);

    public delegate byte ToByte();

    public delegate nint ToPointer();

    public delegate byte PointerToByte(nint pointer);

    public delegate nint PointerToPointer(nint pointer);

    public delegate nint ByteToPointer(byte value);

    public nint Of<T>(T function)
        where T : Delegate
    {
        alive.Add(function);
        return Marshal.GetFunctionPointerForDelegate(function);
    }
}
