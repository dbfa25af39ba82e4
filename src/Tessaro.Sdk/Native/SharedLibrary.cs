namespace tqsdk.Native;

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
