namespace Brindlecove.Velmora.UI;

public interface IUIButtonSelected
{
    void ShowSelected();
}
