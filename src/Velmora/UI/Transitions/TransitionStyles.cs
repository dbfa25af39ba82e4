/*
 * Selects what a transition changes: opacity, scale or position.
 */
namespace Brindlecove.Velmora.UI;

public enum TransitionStyles
{
    Fade = 0,
    Scale = 1,
    Move = 2,
}
