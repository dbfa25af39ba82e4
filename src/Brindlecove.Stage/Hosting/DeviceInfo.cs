namespace Brindlecove.Stage.Hosting;

/// <summary>Facts about the machine. What a host cannot tell keeps its default.</summary>
public sealed record DeviceInfo(Platform Platform)
{
    private const string Unknown = "unknown";

    public bool IsMobile => Platform == Platform.Android;
    public string Model { get; init; } = Unknown;
    public string Name { get; init; } = Unknown;
    public string OperatingSystem { get; init; } = Unknown;
    public string Processor { get; init; } = Unknown;
    public int ProcessorCount { get; init; } = 1;
    public int ProcessorMegahertz { get; init; }
    public int MemoryMegabytes { get; init; }
    public GraphicsInfo Graphics { get; init; } = new("Software", Unknown, Unknown, Unknown, 0);

    /// <summary>The user's language and region, such as "pt_BR"; empty when unknown.</summary>
    public string Locale { get; init; } = "";

    /// <summary>None off Android.</summary>
    public int? AndroidApiLevel { get; init; }

    /// <summary>The width of the system's navigation bar in landscape, in pixels.</summary>
    public int NavigationBarSize { get; init; }
}
