namespace Brindlecove.Velmora.Views;

/// <summary>A dialog around a vertical list of equally tall rows.</summary>
public abstract class ListDialog : Dialog
{
    internal ScrollView scrollRect = null!;

    public Node Content => scrollRect.Content;

    /// <summary>Brings a row into view.</summary>
    public void GotoPosition(int index) => scrollRect.NormalizedPosition = 1 - (float)index / Math.Max(Content.Children.Count - 1, 1);
}
