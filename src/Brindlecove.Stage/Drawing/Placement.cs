namespace Brindlecove.Stage.Drawing;

/// <summary>What a node inherits on the way down the tree. Drawing and hit testing both use it, so they cannot disagree.</summary>
/// <param name="Canvas">The nearest canvas at or above the node, which decides how it is seen; none in the world.</param>
internal readonly record struct Placement(Matrix3x2 ToWorld, int Layer, int Order, float Depth, Canvas? Canvas)
{
    public static Placement Top => new(Matrix3x2.Identity, 0, 0, 0, null);

    public bool IsInCanvas => Canvas is not null;

    public Placement Enter(Node node, Canvas? canvas) =>
        new(node.LocalToParent * ToWorld, node.SortingLayer ?? Layer, node.SortingOrder ?? Order,
            Depth + node.Depth, canvas ?? Canvas);

    /// <summary>Negative when this lies behind the other; 0 leaves it to tree order.</summary>
    public int CompareTo(in Placement other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Depth.CompareTo(Depth);
}
