namespace Brindlecove.Velmora.Game;

/// <summary>The kinds of find that a level counts apart: a listed item, the shield, the robot and the hidden character.</summary>
public enum FindKind
{
    Listed,
    Special,
    Bonus,
    Hidden,
}
