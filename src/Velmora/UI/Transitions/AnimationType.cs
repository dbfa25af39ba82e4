/*
 * Tells a transition whether it runs from hidden to shown or back.
 */
namespace Brindlecove.Velmora.UI;

public enum AnimationType
{
    In = 0,
    Out = 1,
}
