namespace Velmora.Workshop.Checks;

/// <summary>
/// Objects set out along one line, which the eye finds as a row and then ticks off: a shelf front or a sill laid out like a shop
/// window. Distances are in pixels of the picture. The well-kept locations have short lines by chance, and long shelves where
/// props of the same size stand between the objects, so a line counts as a row only when it is either ruled and metered or crowded.
/// </summary>
public static class Rows
{
    // Ruled and metered: every middle within this of one line, and every gap this close to the others.
    private const float RuledBand = 4;
    private const float EvenFour = 0.05f;
    private const float EvenMore = 0.12f;
    private const float RuledMinGap = 40;
    private const float RuledMaxGap = 250;

    // Crowded: this many along a wider band, with no gap long enough to break the line nor three times another.
    private const int CrowdedCount = 9;
    private const float CrowdedBand = 16;
    private const float CrowdedMinGap = 30;
    private const float CrowdedMaxGap = 160;
    private const float CrowdedGapRatio = 3;

    private const int MinCount = 4;

    /// <summary>The rows, the longest first, each from one end to the other, but for one that holds only objects of longer rows.</summary>
    public static List<IReadOnlyList<Findable>> Find(IReadOnlyList<Findable> objects)
    {
        var rows = new HashSet<Row>();
        foreach (var (index, first) in objects.Index())
        {
            foreach (var second in objects.Skip(index + 1).Where(second => second.At != first.At))
            {
                var direction = Vector2.Normalize(second.At - first.At);
                Ruled(Along(objects, first.At, direction, 2 * RuledBand), rows);
                Crowded(Along(objects, first.At, direction, CrowdedBand), rows);
            }
        }

        var (kept, covered) = (new List<IReadOnlyList<Findable>>(), new HashSet<Findable>());
        foreach (var row in rows.OrderByDescending(row => row.Members.Count).ThenBy(row => row.Members[0].At.Y))
        {
            if (!row.Members.All(covered.Contains))
            {
                kept.Add(row.Members);
                covered.UnionWith(row.Members);
            }
        }

        return kept;
    }

    /// <summary>Those whose middles lie within a band of the line, in their order along it, with how far along.</summary>
    private static List<(float Along, Findable Object)> Along(
        IReadOnlyList<Findable> objects, Vector2 origin, Vector2 direction, float band)
    {
        var across = new Vector2(-direction.Y, direction.X);
        return
        [
            .. objects.Where(other => MathF.Abs(Vector2.Dot(other.At - origin, across)) <= band)
                .Select(other => (Vector2.Dot(other.At - origin, direction), other)).OrderBy(entry => entry.Item1),
        ];
    }

    private static void Ruled(List<(float Along, Findable Object)> line, HashSet<Row> rows)
    {
        for (var start = 0; start + MinCount <= line.Count; start++)
        {
            for (var end = start + MinCount; end <= line.Count; end++)
            {
                var part = line[start..end];
                var gaps = part.Zip(part.Skip(1), (a, b) => b.Along - a.Along).ToList();
                if (gaps[^1] > RuledMaxGap)
                {
                    break;
                }

                var (mean, limit) = (gaps.Average(), part.Count == MinCount ? EvenFour : EvenMore);
                if (gaps.Min() >= RuledMinGap && gaps.Max() <= RuledMaxGap && gaps.Max(gap => MathF.Abs(gap - mean)) <= limit * mean
                    && Spread(part.Select(entry => entry.Object.At).ToList()) <= RuledBand)
                {
                    rows.Add(new Row([.. part.Select(entry => entry.Object)]));
                }
            }
        }
    }

    private static void Crowded(List<(float Along, Findable Object)> line, HashSet<Row> rows)
    {
        for (var start = 0; start + CrowdedCount <= line.Count; start++)
        {
            var (end, shortest, longest) = (start + 1, float.MaxValue, 0f);
            for (; end < line.Count; end++)
            {
                var gap = line[end].Along - line[end - 1].Along;
                var (low, high) = (MathF.Min(shortest, gap), MathF.Max(longest, gap));
                if (gap < CrowdedMinGap || gap > CrowdedMaxGap || high > CrowdedGapRatio * low)
                {
                    break;
                }

                (shortest, longest) = (low, high);
            }

            if (end - start >= CrowdedCount)
            {
                rows.Add(new Row([.. line[start..end].Select(entry => entry.Object)]));
            }
        }
    }

    /// <summary>How far the farthest middle lies from the line that fits them best.</summary>
    private static float Spread(List<Vector2> points)
    {
        var mean = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count;
        var (xx, yy, xy) = (0f, 0f, 0f);
        foreach (var d in points.Select(point => point - mean))
        {
            (xx, yy, xy) = (xx + d.X * d.X, yy + d.Y * d.Y, xy + d.X * d.Y);
        }

        var angle = 0.5f * MathF.Atan2(2 * xy, xx - yy);
        var across = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
        return points.Max(point => MathF.Abs(Vector2.Dot(point - mean, across)));
    }

    /// <summary>Equal when it holds the same objects, in either direction.</summary>
    private sealed record Row(IReadOnlyList<Findable> Members)
    {
        private readonly HashSet<Findable> set = [.. Members];

        public bool Equals(Row? other) => other is not null && set.SetEquals(other.set);

        public override int GetHashCode() => set.Aggregate(0, (hash, member) => hash ^ member.GetHashCode());
    }
}
