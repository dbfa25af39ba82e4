/*
 * Holds the states of the map and scales them: ScaleOut shrinks their parts for the intro, and
 * AdjustScale sizes the whole map.
 */
using Brindlecove.UIKit;

namespace Brindlecove.Velmora.Views;

public sealed class USStates : CanvasGroupBehaviour
{
    /// <summary>In the order of the intro.</summary>
    public List<USState> States { get; } = [];

    public void ScaleOut() => States.ForEach(state => Array.ForEach(state.Parts, part => part.Scale = Vector2.Zero));

    public void AdjustScale() => Node.Scale = new Vector2(CalcScale());

    protected override void OnStarted() => AdjustScale();
}
