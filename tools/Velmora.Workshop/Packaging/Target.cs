namespace Velmora.Workshop.Packaging;

/// <summary>A system that players receive a build for, and what its native parts must be made for.</summary>
/// <param name="Code">The processor as its own headers name it.</param>
/// <param name="AheadOfTime">The processor of the code compiled ahead, as the compiled image marks it.</param>
public sealed record Target(string Rid, NativeFormat Format, string Code, string AheadOfTime, string[] NativeParts)
{
    public static readonly Target[] All =
    [
        new("linux-x64", NativeFormat.Elf, "x86_64", "x86_64 (Linux)", ["libSDL3.so", "libSkiaSharp.so", "libcoreclr.so"]),
        new("win-x64", NativeFormat.Pe, "x86_64", "x86_64", ["SDL3.dll", "libSkiaSharp.dll", "coreclr.dll"]),
        new("osx-arm64", NativeFormat.MachO, "arm64", "arm64 (macOS)", ["libSDL3.dylib", "libSkiaSharp.dylib", "libcoreclr.dylib"]),
        new("osx-x64", NativeFormat.MachO, "x86_64", "x86_64 (macOS)", ["libSDL3.dylib", "libSkiaSharp.dylib", "libcoreclr.dylib"]),
    ];

    public bool IsWindows => Rid.StartsWith("win", StringComparison.Ordinal);

    public bool IsMac => Rid.StartsWith("osx", StringComparison.Ordinal);

    public string Program => IsWindows ? "Velmora.exe" : "Velmora";

    /// <summary>What is wrong with the native code of a program folder: a part missing, or made for another system.</summary>
    public IEnumerable<string> FaultsOf(string programFolder)
    {
        foreach (var part in NativeParts.Append(Program).Where(part => !File.Exists(Path.Combine(programFolder, part))))
        {
            yield return $"{part} is missing";
        }

        foreach (var file in Directory.EnumerateFiles(programFolder))
        {
            var code = NativeCode.Of(file);
            var name = Path.GetFileName(file);
            if (code.Format == NativeFormat.Pe && code.Architectures is [NativeCode.Managed])
            {
                continue;
            }

            if (code.Format == NativeFormat.Pe && Format != NativeFormat.Pe)
            {
                if (!code.Architectures.Contains(AheadOfTime))
                {
                    yield return $"{name} is compiled for {string.Join(", ", code.Architectures)}, not {AheadOfTime}";
                }
            }
            else if (code.Format != NativeFormat.None && (code.Format != Format || !code.Architectures.Contains(Code)))
            {
                yield return $"{name} is {code.Format} for {string.Join(", ", code.Architectures)}, not {Format} for {Code}";
            }
        }
    }
}
