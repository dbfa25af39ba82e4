using System.Globalization;
using System.Text.Json;

namespace Brindlecove.Stage.Storage;

/// <summary>Device-wide keys and values. Changes reach the disk at <see cref="Flush"/>.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly Journal journal;
    private Dictionary<string, string?> values = [];

    public Preferences(string path, Journal journal)
    {
        (this.path, this.journal) = (path, journal);
        SafeFile.ReadOrSetAside(
            path,
            text =>
                values = JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? throw new JsonException("It holds no object."),
            journal);
    }

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set(string key, string value) => values[key] = value;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Flush()
    {
        try
        {
            SafeFile.WriteAllText(path, JsonSerializer.Serialize(values));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            journal.Warn($"The preferences were not saved: {exception.Message}");
        }
    }
}
