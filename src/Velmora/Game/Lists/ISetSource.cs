namespace Brindlecove.Velmora.Game;

/// <summary>The level as its list sees it.</summary>
public interface ISetSource
{
    /// <summary>The next set to show, or none when all have been shown.</summary>
    Set? DequeueSet();

    /// <summary>The set's items may be found from now on.</summary>
    void OnSetShown(Set set);
}
