namespace Brindlecove.Stage.Ui;

/// <summary>A component that sizes its node or places the node's children.</summary>
public interface ILayout
{
    /// <summary>Brings the layout up to date at once, and tells whether anything had to be done.</summary>
    bool Arrange();
}
