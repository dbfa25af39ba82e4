using Brindlecove.Velmora.Game;
using Brindlecove.Velmora.UI;

namespace Brindlecove.Velmora.Views;

/// <summary>A view of the current state that covers a change of scenes.</summary>
public abstract class StateCard : UIControllerView
{
    internal Image background = null!;
    internal Image state = null!;

    /// <summary>How long it holds once it has faded in.</summary>
    internal float waitDuration;

    /// <summary>A picture that the state lacks stays as the template has it.</summary>
    public virtual void Setup(StateInfo stateInfo)
    {
        background.Sprite = stateInfo.MiniGameBackground ?? background.Sprite;
        state.Sprite = stateInfo.StateSprite ?? state.Sprite;
    }

    public Tween FadeIn() => NewSequence().Append(CanvasGroup.FadeTo(1, duration)).AppendInterval(waitDuration);

    protected override void OnStarted() => CanvasGroup.Alpha = 0;
}

public sealed class Greetings : StateCard
{
    /// <summary>Decorations, each with the name of its colour in its own.</summary>
    internal List<Image> images = [];

    internal IReadOnlyList<string> colours = [];

    public void SelectImages(string col) =>
        images.ForEach(image => image.Node.IsActive = image.Name.Contains(col, StringComparison.Ordinal));

    protected override void OnStarted()
    {
        base.OnStarted();
        if (colours.Count > 0)
        {
            SelectImages(colours[Engine.Random.Next(colours.Count)]);
        }
    }
}

public sealed class Postcard : StateCard
{
    internal Image stamp = null!;
    internal Label moto = null!;
    internal Label stateCapital = null!;
    internal Label largestCity = null!;
    internal Label adminDate = null!;

    public override void Setup(StateInfo stateInfo)
    {
        base.Setup(stateInfo);
        stamp.Sprite = stateInfo.StampSprite ?? stamp.Sprite;
        stamp.SetNativeSize();
        moto.Text = $"'{stateInfo.Moto}'";
        if (stateInfo.StateName?.ToUpperInvariant() is { } name)
        {
            stateCapital.Term = $"STATE_{name}_STATE_CAPITAL";
            largestCity.Term = $"STATE_{name}_LARGEST_CITY";
            adminDate.Term = $"STATE_{name}_ADMIN_DATE";
        }
    }
}
