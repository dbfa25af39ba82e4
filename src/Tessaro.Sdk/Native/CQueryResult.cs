namespace tqsdk.Native;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CQueryResult
{
    public ActionType expectedAction;
    public ResultCode resultCode;
    public nint extraPayload;
}
