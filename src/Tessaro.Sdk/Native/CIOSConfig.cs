namespace tqsdk.Native;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct CIOSConfig
{
    public nint displayLink;
}
