namespace Brindlecove.Velmora.UI;

public interface IUIButtonHighlight
{
    void SetHighlight(bool isEnabled);
}
