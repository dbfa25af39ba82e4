namespace Brindlecove.Stage.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}
