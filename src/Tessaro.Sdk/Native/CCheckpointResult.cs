namespace tqsdk.Native;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CCheckpointResult
{
    public CheckpointId checkpointId;
    public byte canProceed;
    public byte shouldNotifyUser;
    public ResultCode resultCode;
    public nint notificationTitle;
    public nint notificationDescription;
    public nint extraPayload;
}
