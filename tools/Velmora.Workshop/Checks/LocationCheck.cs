/*
 * Checks one location's items, sets and word tables against fixed limits and naming rules,
 * reporting through check.Expect and carrying on after a failure. CheckPicture is the way in: it
 * checks names, then counts, then each item against those listed after it, and last the words of
 * each language. Items and sets are joined by name alone, so several rules here depend on names
 * being unique. Positions are in world units, and outlines and tap points are relative to their
 * item's position.
 */
using System.Text.Json;
using Brindlecove.Velmora.Game;
using static Brindlecove.Velmora.Game.ScenePicture;

namespace Velmora.Workshop.Checks;

/// <summary>The rules that make one location fair, and that the saves and the achievements rely on.</summary>
public sealed partial class LocationCheck(ContentCheck check, ScenePicture picture, SceneConfig config)
{
    private const int MinObjects = 70;
    private const int MinSets = 50;
    private const int MinPixels = 56;
    private const float MinVisibleShare = 0.6f;

    // An outline stands this far off its object.
    private const float OutlineSlack = 0.08f;

    private static readonly string[] Characters = ["bear", "ninja", "quib"];

    private readonly string path = $"{Folder}/{picture.Name}";

    /// <summary>What is on the screen and clear of the two bars at 4:3, 16:10 and 16:9, in world units.</summary>
    public static Rect SafeArea { get; } = Rect.FromCorners(new(-10.66f, -5.1f), new(10.66f, 6));

    /// <summary>The plain sets that every screen can list.</summary>
    private List<SetInfo> SafeSets => [.. picture.Sets.Where(set => !set.IsInteractive && Members(set).All(IsSafe))];

    /// <summary>
    /// The order of picture.Items matters: an item is given the later ones as those in front of it,
    /// which can take its tap.
    /// </summary>
    public void CheckPicture()
    {
        CheckNames();
        CheckCounts();
        foreach (var (index, item) in picture.Items.Index())
        {
            CheckItem(item, picture.Items.Skip(index + 1));
        }

        foreach (var language in check.Languages)
        {
            CheckWords($"Locale/{language}.{picture.Name}");
        }
    }

    /// <summary>
    /// All outline points must lie inside the area, not just the middle. The slack widens it on
    /// each side, so a point at x = 10.7 still passes, as the limit is 10.66 + 0.08 = 10.74.
    /// </summary>
    private static bool IsSafe(ItemInfo item) => item.Outline.All(point => SafeArea.Inflate(OutlineSlack).Contains(item.Position + point));

    /// <summary>
    /// The point is moved into the item's own space, because the outline is stored relative to its
    /// position.
    /// </summary>
    private static bool TakesTap(ItemInfo item, Vector2 point) => new PolygonCollider(item.Outline).Contains(point - item.Position);

    private IEnumerable<ItemInfo> Members(SetInfo set) => picture.Items.Where(item => set.Items.Contains(item.Name));

    private void CheckNames()
    {
        // This looks for the word anywhere in the name, so forbearance is refused for holding
        // bear.
        check.Expect(!Characters.Any(picture.Name.Contains), path, "a location's name must not hold that of a hidden character.");
        foreach (var (name, count) in picture.Items.CountBy(item => item.Name))
        {
            check.Expect(count == 1, path, $"{count} items are named {name}.");
        }

        // Numbers run from 1 to the configured maximum: with 2, a location named attic needs
        // sc_attic_specialitem1 and sc_attic_specialitem2. Raising the maximum makes every
        // location need more items.
        ExpectExtras(ItemKind.Special, Enumerable.Range(1, config.MaxSpecialItemsInScene).Select(number => $"specialitem{number}"));
        ExpectExtras(ItemKind.Bonus, Enumerable.Range(1, config.MaxBonusItemsInScene).Select(number => $"bonusitem{number}"));
        ExpectExtras(ItemKind.Hidden, Characters.Select(character => $"hiddenitem_{character}"));

        void ExpectExtras(ItemKind kind, IEnumerable<string> endings)
        {
            var wanted = endings.Select(ending => $"sc_{picture.Name}_{ending}").ToHashSet();
            var found = picture.Items.Where(item => item.Kind == kind).Select(item => item.Name);
            // Sets ignore repeats, so a doubled name passes here and is caught by the count of
            // names above.
            check.Expect(wanted.SetEquals(found), path, $"its {kind} items must be exactly {string.Join(", ", wanted)}.");
        }
    }

    private void CheckCounts()
    {
        // A plain set counts only if all its members are safe; one member outside takes the whole
        // set out of both totals.
        var (sets, drags) = (SafeSets, picture.Sets.Count(set => set.IsInteractive));
        var objects = sets.Sum(set => set.Items.Count);
        var outside = string.Join(", ", picture.Items.Where(item => !IsSafe(item)).Select(item => item.Name).DefaultIfEmpty("none"));
        check.Expect(
            objects >= MinObjects && sets.Count >= MinSets,
            path,
            $"the safe area holds {objects} objects in {sets.Count} sets, and needs {MinObjects} in {MinSets}. Outside: {outside}.");
        check.Expect(sets.Exists(set => set.Items.Count > 1), path, "no set has more than one object.");
        check.Expect(drags is 1 or 2, path, $"it has {drags} drag sets, and needs one or two.");
    }

    private void CheckItem(ItemInfo item, IEnumerable<ItemInfo> inFront)
    {
        var (pixels, tap) = (item.Pixels, item.Position + item.TapPoint);
        Expect(pixels >= MinPixels, $"is too small: {pixels} px of {MinPixels}.");
        Expect(item.VisibleShare >= MinVisibleShare, $"is too hidden: {item.VisibleShare:0%} shows of {MinVisibleShare:0%}.");
        Expect(TakesTap(item, tap), "cannot be tapped where it shows.");
        // Only the item's single tap point is tested, so an object may be partly covered as long
        // as nothing later in the list covers that point.
        var thief = inFront.FirstOrDefault(other => TakesTap(other, tap));
        Expect(thief is null, $"cannot be tapped: {thief?.Name} takes the tap on its middle.");
        // A listed item may lie outside, since its set is then left out of SafeSets; the other
        // kinds have no such way out.
        Expect(item.Kind == ItemKind.Listed || IsSafe(item), "is off the screen or under a bar at some aspect.");
        var sets = picture.Sets.Count(set => set.Items.Contains(item.Name));
        // Listed and start items belong to exactly one set. The other kinds, drop targets
        // included, must be in none.
        Expect(sets == (item.Kind is ItemKind.Listed or ItemKind.Start ? 1 : 0), $"is in {sets} sets.");
        Expect(
            item.Kind != ItemKind.Start || picture.Items.Any(end => end.Kind == ItemKind.End && end.Name == item.EndItemId),
            "has nowhere to be dropped.");

        void Expect(bool holds, string fault) => check.Expect(holds, path, $"{item.Name} {fault}");
    }

    private void CheckWords(string tablePath)
    {
        if (check.Load<string>(tablePath) is not { } json)
        {
            return;
        }

        // A table holding only a JSON null becomes an empty one, so all its keys are reported as
        // missing.
        var table = JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        foreach (var set in picture.Sets)
        {
            // A set of several objects needs a numbered key for each place, counted from 1: three
            // objects in cup ask for cup1, cup2 and cup3. A set of one needs none.
            var counted = set.Items.Count > 1 ? set.Items.Select((_, index) => $"{set.Id}{index + 1}") : [];
            // Each key is needed twice, plain and with Alt. The cup set above asks for (3 + 3 + 1)
            // * 2 = 14 entries: numbered keys, item names and its id.
            foreach (var key in counted.Concat(set.Items).Append(set.Id).SelectMany(key => new[] { key, key + "Alt" }))
            {
                var text = table.GetValueOrDefault(key);
                check.Expect(
                    !string.IsNullOrWhiteSpace(text) && !text.Contains('<', StringComparison.Ordinal),
                    tablePath,
                    $"{key} is missing or holds markup.");
            }
        }

        // Two entries that read alike would have two answers.
        var entries = picture.Sets.SelectMany(set => new[] { set.Id, set.Id + "Alt" }).Where(table.ContainsKey);
        // Case is ignored, so Old Key and old key clash. A set whose id and Alt read the same is
        // reported too, as both are entries of their own. Missing keys were filtered out, which
        // keeps the table lookup from throwing.
        foreach (var alike in entries.GroupBy(key => table[key], StringComparer.OrdinalIgnoreCase))
        {
            check.Expect(alike.Count() == 1, tablePath, $"'{alike.Key}' stands for {string.Join(" and ", alike)}.");
        }
    }
}
