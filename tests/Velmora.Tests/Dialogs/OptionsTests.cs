/*
 * Tests the options dialog while an outside service is slow, fails or is offline. The constructor
 * opens the dialog with a publisher whose tasks stay pending until a test completes Answer, so the
 * state in between can be looked at. The link test sets the answer of the web on the host instead.
 */
using Brindlecove.Monetization;
using Brindlecove.Velmora.Controllers;
using Brindlecove.Velmora.Monetization.Impl;

namespace Velmora.Tests.Dialogs;

public sealed class OptionsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, which hands this object to the game as
    /// an installer.
    /// </summary>
    private readonly SlowPublisher publisher = new();
    private readonly TestGame game;

    public OptionsTests() => game = TestGame.Bare(null, publisher).Open<DialogOptions>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Support_holds_the_dialog_until_it_ends_even_by_failing()
    {
        game.ExpectError("no support today");
        // Support is still pending, so neither Escape nor the settings button may work.
        game.Click("support").Press(Key.Escape).Run(0.5f);
        Assert.Null(game.Clickable("settings"));

        // The failure ends the wait. The dialog must still be there, so the Escape pressed
        // meanwhile was not saved up.
        publisher.Answer.SetException(new InvalidOperationException("no support today"));

        Assert.Equal("dialog_options", game.Settle().Dialog);
        game.Until(() => game.HasLogged("no support today"));
    }

    [Fact]
    public void The_account_button_follows_the_publisher()
    {
        game.Click("Log in");
        // Answer stays completed from here on: the login was waiting for it, while the logout
        // below goes through without a wait.
        publisher.Answer.SetResult();

        game.Click("Log out").Until(() => game.Texts.Contains("Log in"));
    }

    [Fact]
    public void A_link_opens_only_once_the_device_is_online()
    {
        game.Host.WebAnswer = new WebResult(WebOutcome.ConnectionError, 0);
        game.Click("credits").Click("font licence").Until(() => game.Clickable("retry") is not null);
        Assert.Empty(game.Host.OpenedUrls);

        game.Host.WebAnswer = new WebResult(WebOutcome.Success, 200);
        // The retry alone must lead on to the link; the button for the licence is not clicked
        // again.
        game.Click("retry").Until(() => game.Clickable("font licence") is not null && game.Host.OpenedUrls.Count > 0);

        Assert.Equal(["https://openfontlicense.org"], game.Host.OpenedUrls);
    }

    private sealed class SlowPublisher : BaseImplCheckpoints, IInstaller
    {
        private bool isLoggedIn;

        public TaskCompletionSource Answer { get; } = new();

        public void InstallBindings(Injector injector) => injector.BindInstance<IMonetizationCheckpoints>(this);

        public override Task SupportButton() => Answer.Task;

        public override Task LoginButton() => SetLoggedIn(true);

        public override Task LogoutButton() => SetLoggedIn(false);

        public override bool CanShowLoginButton() => !isLoggedIn;

        /// <summary>
        /// The state changes only after Answer succeeds, so until then the login button is still on
        /// offer.
        /// </summary>
        private async Task SetLoggedIn(bool value)
        {
            await Answer.Task;
            isLoggedIn = value;
        }
    }
}
