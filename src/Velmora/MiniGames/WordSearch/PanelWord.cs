namespace Brindlecove.Velmora.MiniGames.WordSearch;

/// <summary>An entry of the word list, spelled with the grid's own letters.</summary>
public sealed class PanelWord : Component
{
    internal Image stroke = null!;

    /// <summary>The width and height of a letter's picture.</summary>
    internal float size;

    /// <summary>From one letter to the next, which is less than their size as the pictures have a margin.</summary>
    internal float pitch;

    internal float duration;
    internal float foundAlpha;

    private readonly List<Image> images = [];

    public bool IsFound { get; private set; }

    public void Setup(string word, CharacterSet characterSet)
    {
        Node.Name = word;
        foreach (var (index, letter) in word.Index())
        {
            var place = Node.AddChild($"{letter}").Sized(size, size).At((index - (word.Length - 1) / 2f) * pitch, 0);
            images.Add(place.Add(new Image { Sprite = characterSet.Of(letter).Character }));
        }

        stroke.Node.Width = (word.Length + 0.6f) * pitch;
        stroke.Node.MoveToFront();
    }

    public void OnWordFound()
    {
        IsFound = true;
        stroke.FillTo(1, duration);
        images.ForEach(image => image.FadeTo(foundAlpha, duration));
    }
}
