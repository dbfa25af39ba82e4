using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>What the X server sends back about a request of ours that failed, as Xlib lays it out.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XErrorEvent
{
    public int type;
    public nint display;
    public nuint resourceId;
    public nuint serial;
    public byte errorCode;
    public byte requestCode;
    public byte minorCode;
}
