using Brindlecove.Velmora.Game;

namespace Brindlecove.Velmora.Views;

/// <summary>Gives its image the picture of the location that is being played.</summary>
public sealed class MiniGameBackground : Component
{
    public const string DefaultPicture = "Locations/maine/puzzle";

    [Inject] private readonly GameManager gameManager = null!;

    protected override void OnCreated() =>
        Node.Require<Image>().Sprite = gameManager.CurrentStateInfo.MiniGameBackground ?? Sprite.At(DefaultPicture);
}
