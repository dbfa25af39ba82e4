/*
 * Turns each set into a label entry and hands it to a slot, in the order in which the source gives
 * the sets out. Setup comes first, as it makes the locale and the puzzle that GetEntry reads;
 * FillItemList then fills the slots, and StartSequence starts the first countdown. After that
 * UpdateItemList finds a set's slot by its Set and moves the list on through Change, which also
 * starts the new countdown in a sequence level.
 */
namespace Brindlecove.Velmora.Game;

/// <summary>The list as words, riddles or letter puzzles in two rows; in a sequence level, one at a time against a countdown.</summary>
public sealed class ItemListWord : ItemList
{
    internal List<ItemLabel> itemLabels = [];

    private const int Rows = 2;

    private readonly Random random = Engine.NewRandom();
    private SceneLocale sceneLocale = null!;
    private bool isSequenceMode;
    private float altWeighting;
    private WordPuzzle puzzle = null!;

    public override int DisplayCount => itemLabels.Count;

    public override void Setup(
        GameMode gameMode, string languageId, string sceneName, SceneLevelInfo.SceneModeInfo level, float sequenceDuration)
    {
        (isSequenceMode, altWeighting) = (gameMode.GetIsSequence(), level.AltWeighting);
        (sceneLocale, puzzle) = (new(languageId, sceneName), new(gameMode.SceneMode, languageId, level.ScrambleAmount, Replacement: default, random));
        Arrange(itemLabels.Count);
        foreach (var slot in itemLabels)
        {
            slot.SequenceDuration = sequenceDuration;
            // Setup is to run once for a list, as each run adds this handler again and a timeout
            // would then be raised twice.
            slot.OnTimeOut += OnSequenceTimeOut;
        }
    }

    public override void RefreshList(string languageId, string sceneName)
    {
        (sceneLocale, puzzle) = (new(languageId, sceneName), puzzle with { LanguageCode = languageId });
        foreach (var slot in itemLabels.Where(slot => slot.Set is not null))
        {
            slot.Refresh(GetEntry(slot, slot.Set!));
        }
    }

    /// <summary>
    /// Does nothing while the first slot is empty, so FillItemList has to come before it.
    /// </summary>
    public override void StartSequence() => StartCountdown(itemLabels[0]);

    public override void StopSequence() => itemLabels.ForEach(slot => slot.StopSequence());

    public override void PauseSequence(bool isPaused) => itemLabels.ForEach(slot => slot.PauseSequence(isPaused));

    public override void FillItemList(ISetSource sets)
    {
        foreach (var slot in itemLabels.Take(isSequenceMode ? 1 : DisplayCount))
        {
            ShowNext(sets, set => slot.Refresh(GetEntry(slot, set)));
        }
    }

    public override void UpdateItemList(Set set, ISetSource sets)
    {
        var slot = itemLabels.Single(candidate => candidate.Set == set);
        slot.StopSequence();
        if (set.IsClicked && isSequenceMode)
        {
            // What was found stays to be seen, struck through. The next set takes the first empty slot; once there is none,
            // the list comes round to the slot after this one.
            slot.ShowSetComplete();
            // A struck slot keeps its Set and so does not count as empty. With six slots filled,
            // index 5 leads to (5 + 1) % 6 = 0.
            var nextSlot = itemLabels.Find(free => free.Node.IsActiveInHierarchy && free.Set is null)
                ?? itemLabels[(itemLabels.IndexOf(slot) + 1) % DisplayCount];
            ShowNext(sets, next => Change(nextSlot, next));
        }
        else if (set.IsClicked || set.IsTimedOut)
        {
            // A set that timed out with none to follow keeps its word, not struck through.
            if (!ShowNext(sets, next => Change(slot, next)) && set.IsClicked)
            {
                slot.ShowSetComplete();
            }
        }
        else if (set is not InteractiveSet)
        {
            // The set is not done yet and keeps its slot, but its entry is made anew, so a riddle
            // may take the place of the name or the reverse.
            Change(slot, set);
        }
        else if (set is InteractiveSet { IsSequenceStep: true })
        {
            sets.OnSetShown(set);
        }
    }

    private void Change(ItemLabel slot, Set set)
    {
        slot.ShowNextItem(GetEntry(slot, set));
        StartCountdown(slot);
    }

    private void StartCountdown(ItemLabel slot)
    {
        if (isSequenceMode && slot.Set is not null)
        {
            slot.StartSequence();
        }
    }

    private ItemLabel.Entry GetEntry(ItemLabel slot, Set set)
    {
        // NextSingle stays below 1, so a weighting of 1 picks the riddle wherever there is one,
        // and 0 never does.
        var isRiddle = sceneLocale.ContainsKey(set.GetAltText()) && random.NextSingle() < altWeighting;
        var key = isRiddle ? set.GetAltText() : set.GetTextId();
        var text = sceneLocale.GetText(key) ?? sceneLocale.GetDefaultText(key) ?? key;
        text = set is InteractiveSet ? $"'{text}'" : text;
        // Each slot has its own stand-in for a missing letter.
        return new ItemLabel.Entry(set, text, (puzzle with { Replacement = slot.replacement }).Rewrite(text));
    }

    private void Arrange(int count)
    {
        itemLabels[count..].ForEach(spare => spare.Node.IsActive = false);
        itemLabels = itemLabels[..count];
        var columns = count / Rows;
        var cell = Vector2.One / new Vector2(columns, Rows);
        foreach (var (index, slot) in itemLabels.Index())
        {
            // Six slots make three columns: index 4 gets column 1 and row 2 - 1 - 1 = 0, so its
            // corner is (1/3, 0), while index 0 has its corner at (0, 1/2).
            var corner = new Vector2(index % columns, Rows - 1 - index / columns) * cell;
            (slot.Node.AnchorMin, slot.Node.AnchorMax) = (corner, corner + cell);
        }
    }
}
