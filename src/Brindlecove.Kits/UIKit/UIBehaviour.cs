namespace Brindlecove.UIKit;

/// <summary>An element of the user interface.</summary>
public abstract class UIBehaviour : Component
{
    public Node LayoutRect => Node;
}
