namespace Brindlecove.Stage.Hosting;

public sealed record GraphicsInfo(string Interface, string Name, string Vendor, string Version, int MaxTextureSize);
