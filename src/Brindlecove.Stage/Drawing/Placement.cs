namespace Brindlecove.Stage.Drawing;

/// <summary>What a node inherits on the way down the tree. Drawing and hit testing both use it, so they cannot disagree.</summary>
internal readonly record struct Placement(Matrix3x2 ToWorld, int Layer, int Order, float Depth, bool IsInCanvas)
{
    public static Placement Top => new(Matrix3x2.Identity, 0, 0, 0, false);

    public Placement Enter(Node node, bool isCanvas) =>
        new(node.LocalToParent * ToWorld, node.SortingLayer ?? Layer, node.SortingOrder ?? Order,
            Depth + node.Depth, IsInCanvas || isCanvas);

    /// <summary>Negative when this lies behind the other; 0 leaves it to tree order.</summary>
    public int CompareTo(in Placement other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Depth.CompareTo(Depth);
}
