namespace tqsdk.Native;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CAccountInfo
{
    public nint id;
    public nint accessToken;
    public nint refreshToken;
    public nint email;
    public byte emailValidated;
    public byte __pad0, __pad1, __pad2;
    public nint name;
}
