/*
 * Repeats passes over the active layouts, since one layout's resizing can alter another's input.
 * Settle stops after a pass without changes, or after MostPasses.
 */
namespace Brindlecove.Stage.Ui;

/// <summary>Lets every layout follow its inputs, until none has anything left to do.</summary>
internal sealed class LayoutSystem
{
    private const int MostPasses = 8;

    private readonly List<Component> layouts = [];

    public void Add<T>(T layout)
        where T : Component, ILayout => layouts.Add(layout);

    public void Settle()
    {
        layouts.RemoveAll(static layout => layout.IsDestroyed);
        var isChanged = true;
        for (var pass = 0; isChanged && pass < MostPasses; pass++)
        {
            isChanged = false;
            foreach (var layout in layouts)
            {
                // Arrange stays on the right of |=, so an earlier change never skips it.
                isChanged |= layout.IsActiveAndEnabled && ((ILayout)layout).Arrange();
            }
        }
    }
}
