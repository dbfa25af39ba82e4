using Brindlecove.Velmora.Views;

namespace Velmora.Tests.Examples.Views;

public sealed class PickOne : MiniGameBase
{
    internal Node row = null!;

    /// <summary>Where the buttons go, side by side.</summary>
    public Node Row => row;
}
