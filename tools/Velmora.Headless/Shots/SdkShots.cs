/*
 * Opens the overlays of the publisher's services over a bare game. The notice and the error first
 * await the startup's Init and turn the busy indicator off, while the sandbox needs only its
 * template spawned under the persistent node.
 */
using Brindlecove.Monetization;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Monetization.Impl.Tessaro;
using Brindlecove.Velmora.Templates;
using Brindlecove.Velmora.UI;

namespace Velmora.Headless.Shots;

/// <summary>What the publisher's services show: a notice of the stand-in, one of the SDK's failures, and the editor's sandbox.</summary>
public sealed class SdkShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("overlay_sdk_notice", game =>
        {
            game.Await(game.Service<IMonetizationStartup>().Init());
            game.Service<BusyIndicator>().ShowBusy(false);
            game.Service<DialogOptions>().Load().Open();
            game.Click("account").Run(1);
        }),
        new("overlay_sdk_error", game =>
        {
            game.Await(game.Service<IMonetizationStartup>().Init());
            game.Service<BusyIndicator>().ShowBusy(false);
            game.Await(game.Get<TqSdkManager>().ShowError(tqsdk.ResultCode.NetworkError, null));
        }),
        new("overlay_sandbox", game =>
        {
            game.Engine.Persistent.Spawn(SdkTemplates.EditorManager);
            // Single requires exactly one sandbox in the tree, so the template must be spawned
            // first and only once. The task is let go because the picture is wanted while the wall
            // is showing, not after the task has ended.
            game.Engine.Root.GetInTree<Brindlecove.Velmora.Monetization.Impl.Tessaro.InEditor.Sandbox>().Single().ShowCustomerSupportWall().Forget();
            game.Run(1);
        }),
    ];
}
