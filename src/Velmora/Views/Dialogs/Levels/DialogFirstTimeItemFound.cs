namespace Brindlecove.Velmora.Views;

public sealed class DialogFirstTimeItemFound : Dialog
{
    internal Label body = null!;

    /// <summary>Each is named after the word by which an id asks for it.</summary>
    internal List<Image> pictures = [];

    public Label Body => body;

    public void ShowPicture(string id) =>
        pictures.ForEach(picture => picture.Node.IsActive = id.Contains(picture.Name, StringComparison.Ordinal));
}
