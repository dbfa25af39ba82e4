namespace Brindlecove.Velmora.Views;

public sealed class Greetings : StateCard
{
    /// <summary>Decorations, each with the name of its colour in its own.</summary>
    internal List<Image> images = [];

    internal IReadOnlyList<string> colours = [];

    public void SelectImages(string col) =>
        images.ForEach(image => image.Node.IsActive = image.Name.Contains(col, StringComparison.Ordinal));

    protected override void OnStarted()
    {
        base.OnStarted();
        if (colours.Count > 0)
        {
            SelectImages(colours[Engine.Random.Next(colours.Count)]);
        }
    }
}
