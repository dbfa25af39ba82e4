namespace Brindlecove.Velmora.UI;

public sealed class TooltipManager(Tooltip tooltip) : Component
{
    /// <summary>Screens switch it on once they are set up.</summary>
    public bool IsEnabled { get; set; }

    public void Open(string content, string? header)
    {
        if (IsEnabled)
        {
            tooltip.SetText(content, header);
            tooltip.Node.IsActive = true;
            tooltip.Open();
        }
    }

    public void Close() => tooltip.Close();
}
