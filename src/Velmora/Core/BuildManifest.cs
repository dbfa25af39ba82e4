/*
 * Reads the version and build time once, in the constructor, for GetInfo to put into one line with
 * the engine's name and version. A missing resource, key or value leaves an empty string, and JSON
 * that does not parse is logged and leaves both empty.
 */
using System.Text.Json;
using Brindlecove.LogKit;

namespace Brindlecove.Velmora.Core;

public sealed class BuildManifest
{
    private static readonly ILog log = LogManager.GetLogger(typeof(BuildManifest));

    public BuildManifest()
    {
        try
        {
            var values =
                JsonSerializer.Deserialize<Dictionary<string, string?>>(Engine.Current.Resources.Load<string>("buildmanifest") ?? "{}");
            BuildVersion = values?.GetValueOrDefault("version") ?? "";
            BuildTime = values?.GetValueOrDefault("buildTime") ?? "";
        }
        catch (JsonException exception)
        {
            log.Log(LogType.Warning, $"The build manifest cannot be read: {exception.Message}");
        }
    }

    public string BuildVersion { get; } = "";
    public string BuildTime { get; } = "";

    /// <summary>
    /// One empty value is enough to fall back to the engine's details alone.
    /// </summary>
    public string GetInfo() => BuildVersion.Length == 0 || BuildTime.Length == 0
        ? $"{Engine.Name} {Engine.Version}"
        : $"v {BuildVersion} built {BuildTime} {Engine.Name} {Engine.Version}";
}
