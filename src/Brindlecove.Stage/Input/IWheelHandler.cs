namespace Brindlecove.Stage.Input;

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
