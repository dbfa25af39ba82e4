namespace Brindlecove.Stage.Hosting;

/// <summary>Facts about the graphics device. What the graphics interface does not tell is none.</summary>
public sealed record GraphicsInfo(string Interface, string Name, string Vendor, string Version, int MaxTextureSize)
{
    /// <summary>The maker's number of the device.</summary>
    public int? DeviceId { get; init; }

    /// <summary>The number of the device's maker.</summary>
    public int? VendorId { get; init; }

    public int? MemoryMegabytes { get; init; }

    /// <summary>The version of the shading language, 4.60 as 46; none where nothing is shaded.</summary>
    public int? ShaderLevel { get; init; }

    /// <summary>Whether frames are drawn on a thread of their own.</summary>
    public bool IsMultiThreaded { get; init; }
}
