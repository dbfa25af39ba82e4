/*
 * Exposes a languages button on top of what Dialog offers.
 */
namespace Brindlecove.Velmora.Views;

public sealed class DialogPrivacy : Dialog
{
    public Button LanguagesButton { get; internal set; } = null!;
}
