namespace tqsdk.Native;

/// <summary>Where native memory comes from.</summary>
public unsafe class NativeHeap
{
    public virtual nint Allocate(int size) => (nint)NativeMemory.AllocZeroed((nuint)size);

    public virtual void Free(nint block) => NativeMemory.Free((void*)block);
}
