using System.Text.RegularExpressions;

namespace Velmora.Workshop.Checks;

/// <summary>
/// The look faults of older locations that are known and still to be mended, one a line in
/// <c>content/locations/looks-to-mend.txt</c>. They are reported but do not fail the check; a fault that is not listed does,
/// and so does a listed one that has gone, so that the list can only shrink. Lines are compared without their numbers, so
/// that an object nudged a little keeps its line.
/// </summary>
public sealed partial class LooksToMend(IEnumerable<string> lines)
{
    public const string FileName = "looks-to-mend.txt";

    private readonly HashSet<string> known =
        [.. lines.Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith('#')).Select(Key)];

    public static LooksToMend Read(string root)
    {
        var path = Path.Combine(root, "content", "locations", FileName);
        return new LooksToMend(File.Exists(path) ? File.ReadAllLines(path) : []);
    }

    /// <summary>The faults that fail the check, and those that are known.</summary>
    /// <param name="locations">The locations that were checked; none for all of them.</param>
    public (List<string> Faults, List<string> Known) Sort(IReadOnlyList<string> faults, IReadOnlyCollection<string> locations)
    {
        var keys = faults.Select(Key).ToHashSet();
        var gone = known.Where(key => !keys.Contains(key) && (locations.Count == 0 || locations.Contains(LocationOf(key))))
            .Select(key => $"{key.Split(':')[0]}: a fault listed in {FileName} has gone; take its line off the list: {key}");
        return ([.. faults.Where(fault => !known.Contains(Key(fault))), .. gone], [.. faults.Where(fault => known.Contains(Key(fault)))]);
    }

    private static string LocationOf(string key) => key.Split(':')[0].Split('/')[^1];

    private static string Key(string line) => Numbers().Replace(line.Trim(), "#");

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Numbers();
}
