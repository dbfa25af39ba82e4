using System.Runtime.InteropServices;

namespace Brindlecove.Stage.Resources;

/// <summary>
/// The GNU C library learns to keep large freed blocks with the thread that had asked for them. Pictures are decoded on many
/// threads, so a long game would come to hold a backdrop's worth for each.
/// </summary>
internal static class ProcessHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 64 * 1024;

    private delegate int SetOption(int option, int value);

    /// <summary>Has large blocks go straight back to the system when freed, where that has to be asked for.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(address)(MapThreshold, LargeBlock);
        }
    }
}
