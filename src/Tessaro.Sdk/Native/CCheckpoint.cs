namespace tqsdk.Native;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CCheckpoint
{
    public CheckpointId id;
    public byte __pad0, __pad1, __pad2;

    /// <summary>Keys and values by turns.</summary>
    public nint data;

    public uint dataSize;
}
