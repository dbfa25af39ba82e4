namespace tqsdk.Native;

/// <summary>The SDK's native library, or what stands in for it.</summary>
public interface ILibrary
{
    const string Name = "tessarosdk";
    const string FunctionsExport = "TessaroSDK_Functions";
    const string ResultTextExport = "Types_toHumanReadableResultCode";

    nint GetExport(string name);
}

/// <summary>The publisher's own library. It is loaded at the first need, and stays for the run.</summary>
public sealed class SharedLibrary(string file) : ILibrary
{
    private readonly Lazy<nint> handle = new(() => NativeLibrary.Load(file));

    /// <summary>The library in a folder, under the name that this system gives one; none when it is not there.</summary>
    public static SharedLibrary? In(string folder)
    {
        var name = OperatingSystem.IsWindows()
            ? $"{ILibrary.Name}.dll"
            : $"lib{ILibrary.Name}.{(OperatingSystem.IsMacOS() ? "dylib" : "so")}";
        return Path.Combine(folder, name) is var file && File.Exists(file) ? new SharedLibrary(file) : null;
    }

    public nint GetExport(string name) => NativeLibrary.GetExport(handle.Value, name);
}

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
