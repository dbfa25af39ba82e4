namespace Velmora.Workshop.Checks;

/// <summary>
/// The things that players take for one another. Two objects of one location may not show two of a group, nor one thing twice
/// under two names. The words are those of the word tables; the characters are named as they are hidden.
/// </summary>
public static class LookAlikes
{
    /// <summary>Each group is read across: any two of it are confused.</summary>
    public static IReadOnlyList<(string Why, string[] Words)> Groups { get; } =
    [
        ("cats", ["cat", "black-cat", "quib"]),
        ("bears", ["bear", "teddy-bear"]),
        ("fish shapes", ["fish", "fishing-pole", "fishing-lure", "tropical-fish"]),
        ("fish shapes", ["fish", "fishing-pole", "fishing-lure", "blowfish"]),
        ("spectacles", ["glasses", "sunglasses"]),
        ("boots", ["hiking-boot", "cowboy-boot", "womans-boot"]),
        ("caps", ["billed-cap", "knit-hat"]),
        ("shiny balls", ["mirror-ball", "crystal-ball"]),
        ("black balls", ["pool-8-ball", "bowling"]),
        ("dogs", ["dog", "poodle"]),
        ("mice", ["mouse", "rat"]),
        ("sheep", ["ewe", "ram"]),
        ("doves", ["dove", "city-pigeon"]),
        ("ducks and geese", ["duck", "goose"]),
        ("geese and swans", ["goose", "swan"]),
        ("butterflies", ["butterfly", "monarch-butterfly"]),
        ("beetles", ["beetle", "lady-beetle"]),
        ("clocks", ["alarm-clock", "mantelpiece-clock"]),
        ("medals", ["first-place-medal", "sports-medal"]),
        ("keys", ["old-key", "key"]),
        ("books", ["books", "open-book"]),
        ("planes", ["small-airplane", "paper-plane"]),
        ("balloons", ["balloon", "hot-air-balloon"]),
        ("masks", ["carnival-mask", "tiki-mask"]),
        ("cakes", ["birthday-cake", "shortcake"]),
        ("pies", ["pie", "whoopie-pie"]),
        ("coffee", ["hot-beverage", "enamel-coffee-pot"]),
        ("drums", ["drum", "long-drum"]),
        ("hockey sticks", ["hockey-stick", "ice-hockey"]),
        ("rulers", ["ruler", "straight-ruler"]),
    ];

    /// <summary>What the two ends of each drag set show, in words of the table where it has them.</summary>
    private static readonly Dictionary<string, (string Start, string End)> Drags = new()
    {
        ["acorn-to-chipmunk"] = ("acorn", "chipmunk"),
        ["bone-to-dog"] = ("bone", "dog"),
        ["carrot-to-horse"] = ("carrot", "horse"),
        ["cheese-to-mouse"] = ("cheese-wedge", "mouse"),
        ["corn-to-pig"] = ("ear-of-corn", "pig"),
        ["fish-to-pelican"] = ("fish", "brown-pelican"),
        ["flag-to-sandcastle"] = ("toy-flag", "sandcastle"),
        ["key-to-chest"] = ("old-key", "treasure-chest"),
        ["key-to-padlock"] = ("key", "padlock"),
        ["mail-letter"] = ("envelope", "street-mailbox"),
        ["milk-to-cat"] = ("glass-of-milk", "cat"),
        ["plug-to-radio"] = ("electric-plug", "radio"),
        ["quill-to-ink"] = ("feather", "ink-pot"),
        ["saddle-to-rack"] = ("western-saddle", "saddle-rack"),
        ["water-flower"] = ("garden-watering-can", "wilted-flower"),
    };

    /// <summary>A new drag set's word says what is dragged to what; the table above knows the older ones.</summary>
    public static (string Start, string End) Dragged(string word) =>
        Drags.TryGetValue(word, out var ends) ? ends
        : word.Split("-to-") is [var start, var end] ? (start, end)
        : (word, word + "_end");

    /// <summary>Why two shown things would be taken for one another, or null when they would not.</summary>
    public static string? Confusion(string a, string b) =>
        a == b ? "the same thing twice" : Groups.FirstOrDefault(group => group.Words.Contains(a) && group.Words.Contains(b)).Why;

    /// <summary>Every pair of objects that would be taken for one another, but for the members of one set.</summary>
    public static IEnumerable<(Findable First, Findable Second, string Why)> Find(
        IReadOnlyList<Findable> objects, Func<Findable, Findable, bool> sameSet)
    {
        foreach (var (index, first) in objects.Index())
        {
            foreach (var second in objects.Skip(index + 1))
            {
                if (!sameSet(first, second) && Confusion(first.Shows, second.Shows) is { } why)
                {
                    yield return (first, second, why);
                }
            }
        }
    }
}
