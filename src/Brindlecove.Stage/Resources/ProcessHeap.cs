using System.Runtime.InteropServices;

namespace Brindlecove.Stage.Resources;

/// <summary>
/// The GNU C library keeps freed memory with the thread that had asked for it. Pictures are decoded on many threads, so a long
/// game would come to hold a backdrop's worth for each of them.
/// </summary>
internal static class ProcessHeap
{
    private static readonly MallocTrim? Trimmer = NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var at)
        ? Marshal.GetDelegateForFunctionPointer<MallocTrim>(at)
        : null;

    private delegate int MallocTrim(nuint keep);

    /// <summary>Gives freed memory back to the system, where that has to be asked for.</summary>
    public static void Trim() => Trimmer?.Invoke(0);
}
