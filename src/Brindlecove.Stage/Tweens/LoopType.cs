namespace Brindlecove.Stage.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,
}
